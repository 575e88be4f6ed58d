using System.Collections.Concurrent;
using SkiaSharp;

namespace Jigsaw.Engine;

/// <summary>What an <see cref="Image"/> shows: a texture, or a drawing that is painted anew for each size.</summary>
public sealed class Sprite
{
    private readonly Texture? _texture;
    private readonly Func<(int Width, int Height), Texture>? _paint;
    private readonly ConcurrentDictionary<(int Width, int Height), Texture> _painted = [];

    public Sprite(Texture texture) => _texture = texture;

    /// <param name="size">The size of the sheet that <paramref name="paint"/> draws on, y downwards.</param>
    public Sprite(Vector2 size, Action<SKCanvas> paint) =>
        _paint = pixels =>
            Texture.Paint(
                pixels.Width,
                pixels.Height,
                canvas =>
                {
                    canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
                    paint(canvas);
                }
            );

    internal bool IsDrawing => _paint is not null;

    /// <summary>The sprite as a texture; a drawing is painted with so many pixels.</summary>
    public Texture TextureFor(int width, int height) =>
        _texture ?? _painted.GetOrAdd((Math.Max(width, 1), Math.Max(height, 1)), _paint!);
}
