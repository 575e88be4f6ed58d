using System.Runtime.InteropServices;

namespace Jigsaw.Assets.Painting;

/// <summary>A sheet and the strokes that every painting is made of. y grows downwards.</summary>
internal class Painter : IDisposable
{
    private readonly SKPaint _paint = new();

    public Painter(int width, int height, int seed)
    {
        Bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear();
        Dice = new Dice(seed);
    }

    public SKBitmap Bitmap { get; }
    public SKCanvas Canvas { get; }
    public Dice Dice { get; }
    public SKRect Sheet => SKRect.Create(Bitmap.Width, Bitmap.Height);

    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] stops) =>
        SKShader.CreateLinearGradient(from, to, stops, SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint centre, float radius, params SKColor[] stops) =>
        SKShader.CreateRadialGradient(centre, radius, stops, SKShaderTileMode.Clamp);

    public void Fill(SKPath shape, SKColor colour, float blur = 0, SKBlendMode blend = SKBlendMode.SrcOver) =>
        Canvas.DrawPath(shape, Brush(colour, blur, blend));

    public void Fill(SKPath shape, SKShader shader, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var brush = Brush(SKColors.Black, blend: blend);
        brush.Shader = shader;
        Canvas.DrawPath(shape, brush);
    }

    /// <summary>Fills a shape with a gradient from its top to its bottom.</summary>
    public void FillDown(SKPath shape, params SKColor[] stops) =>
        Fill(shape, Linear(new(0, shape.Bounds.Top), new(0, shape.Bounds.Bottom), stops));

    /// <summary>Fills a shape with a gradient from its left to its right.</summary>
    public void FillAcross(SKPath shape, params SKColor[] stops) =>
        Fill(shape, Linear(new(shape.Bounds.Left, 0), new(shape.Bounds.Right, 0), stops));

    /// <summary>Fills a shape as a rounded body, lit from the top left.</summary>
    public void FillRound(SKPath shape, SKColor colour, float contrast = 0.35f)
    {
        var box = shape.Bounds;
        var highlight = new SKPoint(box.Left + box.Width * 0.35f, box.Top + box.Height * 0.3f);
        float radius = MathF.Max(box.Width, box.Height) * 0.8f;
        Fill(shape, Radial(highlight, radius, colour.Lit(contrast), colour, colour.Shaded(contrast * 1.3f)));
    }

    public void Stroke(SKPath shape, SKColor colour, float width, float blur = 0) =>
        Canvas.DrawPath(shape, Pen(colour, width, blur));

    public void Dash(SKPath shape, SKColor colour, float width, float on, float off)
    {
        var pen = Pen(colour, width);
        pen.PathEffect = SKPathEffect.CreateDash([on, off], 0);
        Canvas.DrawPath(shape, pen);
    }

    public void Line(float x0, float y0, float x1, float y1, SKColor colour, float width) =>
        Canvas.DrawLine(x0, y0, x1, y1, Pen(colour, width));

    public void Dot(float x, float y, float radius, SKColor colour) => Canvas.DrawCircle(x, y, radius, Brush(colour));

    /// <summary>A soft pool of light.</summary>
    public void Glow(float x, float y, float radius, SKColor colour) =>
        Fill(
            Circle(x, y, radius),
            Radial(new(x, y), radius, colour, colour.Faded(0.4f), colour.Faded(0.12f), colour.Faded(0)),
            SKBlendMode.Screen
        );

    /// <summary>The shadow that a shape casts on what is already painted.</summary>
    public void Shadow(SKPath shape, float offsetX, float offsetY, float blur, float opacity = 0.4f)
    {
        using (At(offsetX, offsetY))
            Fill(shape, Rgb(0x120E1C).Faded(opacity), blur);
    }

    /// <summary>Moves, turns and scales what is painted until the result is disposed.</summary>
    public SKAutoCanvasRestore At(float x, float y, float degrees = 0, float scale = 1, bool mirrored = false)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(mirrored ? -scale : scale, scale);
        return restore;
    }

    /// <summary>Keeps what is painted inside a shape until the result is disposed.</summary>
    public SKAutoCanvasRestore Inside(SKPath shape)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipPath(shape, antialias: true);
        return restore;
    }

    /// <summary>Multiplies each pixel's brightness by a function of its place.</summary>
    public void Relight(Func<int, int, float> brightness)
    {
        var pixels = MemoryMarshal.AsBytes(Bitmap.GetPixelSpan());
        var (width, height) = (Bitmap.Width, Bitmap.Height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            float factor = brightness(x, y);
            var pixel = pixels.Slice(4 * (y * width + x), 4);
            for (int channel = 0; channel < 3; channel++)
                pixel[channel] = (byte)Math.Clamp(pixel[channel] * factor + 0.5f, 0, pixel[3]);
        }
    }

    /// <summary>The tooth of the paper and the unevenness of a wash, as a last step.</summary>
    public void Grain(float strength = 1) =>
        Relight(
            (x, y) =>
                1
                + strength * 0.06f * (Noise.Smooth(x / 1.7f, y / 1.7f) - 0.5f)
                + strength * 0.07f * (Noise.Fractal(x / 46f, y / 46f, 3, 7) - 0.5f)
        );

    public void Dispose()
    {
        _paint.Dispose();
        Canvas.Dispose();
        Bitmap.Dispose();
    }

    private SKPaint Brush(SKColor colour, float blur = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        _paint.Reset();
        (_paint.IsAntialias, _paint.Color, _paint.BlendMode) = (true, colour, blend);
        if (blur > 0)
            _paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return _paint;
    }

    private SKPaint Pen(SKColor colour, float width, float blur = 0)
    {
        var pen = Brush(colour, blur);
        (pen.Style, pen.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return pen;
    }
}
