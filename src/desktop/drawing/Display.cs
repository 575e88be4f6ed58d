using Silk.NET.OpenGL;

namespace Jigsaw.Desktop;

/// <summary>
/// Keeps the last picture and draws again only the part that has changed, or nothing.
/// </summary>
/// <remarks>
/// The edges of solid objects are smoothed by multisampling. A software renderer cannot afford that for a large
/// part of a moving picture, so there such a part is drawn rough, and smoothed once it has come to rest.
/// </remarks>
internal sealed class Display(Window window)
{
    private const int Samples = 4;
    private const double SecondsOfRest = 0.12;

    /// <summary>The share of the picture that a software renderer multisamples without delay.</summary>
    private const float AffordableShare = 0.12f;

    private readonly GL _gl = window.Gl;
    private readonly bool _isSoftware =
        window.Gl.GetStringS(StringName.Renderer) is { } name
        && (name.Contains("llvmpipe") || name.Contains("Software"));
    private readonly DrawList _list = new();
    private readonly CallPainter _painter = new(window.Gl);
    private RenderTarget? _picture;
    private RenderTarget? _smooth;
    private Rect _rough;
    private double _roughSince;

    /// <summary>Shows what has changed; false when it has done nothing.</summary>
    /// <param name="mayWorkAhead">Whether a picture that is ready may be copied now, before it is first drawn.</param>
    public bool Present(bool wasUncovered, bool mayWorkAhead)
    {
        ReflectionProbe.CaptureWaiting(Photograph);
        bool hasUploaded = mayWorkAhead && _painter.UploadFetched();
        var place = window.Picture;
        var damage = InPixels(_list.Update(place.Height / Screen.Height), place.Size);
        if (_picture?.Size != place.Size)
            damage = Resize(place.Size);

        bool isAtRest = !_rough.IsEmpty && Time.Real - _roughSince > SecondsOfRest;
        if (isAtRest && IsAffordable(damage))
        {
            Draw(damage.Union(_rough), smoothly: true);
            _rough = default;
        }
        else if (!damage.IsEmpty)
            DrawChange(damage);
        else if (!wasUncovered)
            return hasUploaded;

        Show(place);
        _painter.DropUnused(_list.Calls);
        return true;
    }

    private static Rect InPixels(Rect area, Vector2 size)
    {
        if (area.IsEmpty)
            return default;

        var grown = area.Scaled(size / Screen.Size).Grown(1.5f);
        return Rect.Between(Vector2.Round(grown.Min), Vector2.Round(grown.Max)).Intersection(Rect.Unit.Scaled(size));
    }

    private bool IsAffordable(Rect area) =>
        !_isSoftware || area.Width * area.Height < AffordableShare * _picture!.Size.X * _picture.Size.Y;

    private Rect Resize(Vector2 size)
    {
        _picture?.Dispose();
        _smooth?.Dispose();
        (_picture, _smooth, _rough) = (new RenderTarget(_gl, size, samples: 0), null, default);
        return Rect.Unit.Scaled(size);
    }

    private void DrawChange(Rect area)
    {
        bool needsSmoothing = HasSolids(area);
        Draw(area, smoothly: needsSmoothing && IsAffordable(area));
        if (needsSmoothing && !IsAffordable(area))
            (_rough, _roughSince) = (_rough.Union(area), Time.Real);
    }

    private bool HasSolids(Rect area)
    {
        var onScreen = area.Scaled(Screen.Size / _picture!.Size);
        foreach (ref readonly var call in _list.Calls)
            if (call is { Mesh: not null, Material.Blend: Blend.Opaque } && !call.Area.Intersection(onScreen).IsEmpty)
                return true;
        return false;
    }

    private void Draw(Rect area, bool smoothly)
    {
        var target = smoothly ? _smooth ??= new RenderTarget(_gl, _picture!.Size, Samples) : _picture!;
        target.Bind();
        _painter.Paint(_list.Calls, area, target.Size / Screen.Size);
        if (smoothly)
            target.CopyTo(_picture!.Handle, area, Vector2.Zero);
    }

    private void Photograph(DrawList scene, Pixels film)
    {
        using var target = new RenderTarget(_gl, new Vector2(film.Width, film.Height), samples: 0);
        _painter.Paint(scene.Calls, Rect.Unit.Scaled(target.Size), target.Size / Screen.Size);
        target.ReadInto(film);
    }

    private void Show(Rect place)
    {
        if (place.Size != window.PixelSize)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        _picture!.CopyTo(0, Rect.Unit.Scaled(place.Size), place.Min);
        window.Swap(App.Current.VerticalSync);
    }
}
