using SkiaSharp;

namespace Jigsaw.Engine;

public enum PixelFormat
{
    /// <summary>Four bytes, the colour already multiplied by the opacity.</summary>
    Rgba,

    /// <summary>One byte, read as an opaque grey.</summary>
    Grey,

    /// <summary>One byte, read as white of that opacity.</summary>
    Coverage,
}

/// <summary>A picture in memory, its top row first. The holder disposes it.</summary>
public sealed class Pixels(SKBitmap bitmap) : IDisposable
{
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public Span<byte> Bytes => bitmap.GetPixelSpan();

    public PixelFormat Format =>
        bitmap.ColorType switch
        {
            SKColorType.Gray8 => PixelFormat.Grey,
            SKColorType.Alpha8 => PixelFormat.Coverage,
            _ => PixelFormat.Rgba,
        };

    internal SKBitmap Bitmap => bitmap;

    /// <summary>Turns the picture upside down, for a reader that wants the bottom row first.</summary>
    public void FlipRows()
    {
        var bytes = Bytes;
        int stride = bitmap.RowBytes;
        Span<byte> spare = stackalloc byte[stride];
        for (int top = 0, bottom = Height - 1; top < bottom; top++, bottom--)
        {
            bytes.Slice(top * stride, stride).CopyTo(spare);
            bytes.Slice(bottom * stride, stride).CopyTo(bytes[(top * stride)..]);
            spare.CopyTo(bytes[(bottom * stride)..]);
        }
    }

    /// <summary>The next smaller mipmap; null for a single pixel.</summary>
    public Pixels? Halved() =>
        Width == 1 && Height == 1
            ? null
            : new(
                bitmap.Resize(
                    bitmap.Info.WithSize(Math.Max(Width / 2, 1), Math.Max(Height / 2, 1)),
                    new SKSamplingOptions(SKFilterMode.Linear)
                )
            );

    public void Dispose() => bitmap.Dispose();
}
