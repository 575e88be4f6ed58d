namespace Jigsaw.Engine;

/// <summary>Keeps a label's typesetting and texture for as long as its text, style and box stay the same.</summary>
internal sealed class Lettering
{
    private (string Text, TextStyle Style, Vector2 Box) _setFor;
    private Typesetting? _typesetting;
    private (Typesetting? Typesetting, float Scale) _paintedFor;
    private Texture? _texture;

    public Typesetting Set(string text, TextStyle style, Vector2 box)
    {
        if (_typesetting is null || _setFor != (text, style, box))
            (_setFor, _typesetting) = ((text, style, box), new Typesetting(text, style, box));
        return _typesetting;
    }

    /// <summary>The letters at so many texels a unit, and the part of the box that the texture covers.</summary>
    public (Texture Texture, Rect Area) Paint(string text, TextStyle style, Vector2 box, float scale)
    {
        var typesetting = Set(text, style, box);
        if (_texture is null || _paintedFor != (typesetting, scale))
        {
            Release();
            (_paintedFor, _texture) = ((typesetting, scale), typesetting.Rasterise(scale));
        }

        var size = new Vector2(_texture.Width, _texture.Height) / scale;
        return (_texture, new Rect(typesetting.Extent.X, typesetting.Extent.Max.Y - size.Y, size.X, size.Y));
    }

    public void Release() => _texture?.Release();
}
