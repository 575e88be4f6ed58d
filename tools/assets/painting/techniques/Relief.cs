namespace Jigsaw.Assets.Painting;

/// <summary>Volume and shadow. Things are lit from the top left however they are turned.</summary>
internal static class Relief
{
    private static readonly SKColor Umber = Rgb(0x24100E);
    private static readonly SKColor Daylight = Rgb(0xFFF8E4);

    /// <summary>Rounds the edges of what is painted in a shape. A negative depth hollows it.</summary>
    public static void Round(this Painter painter, SKPath shape, float depth, SKColor shade, SKColor light)
    {
        var away = painter.AwayFromLight(depth);
        float reach = MathF.Abs(depth);
        using var surroundings = Surroundings(shape, 3 * reach);
        using var inside = painter.Inside(shape);
        using (painter.At(away.X * 0.7f, away.Y * 0.7f))
            painter.Fill(surroundings, light, reach * 0.35f);
        using (painter.At(-away.X, -away.Y))
            painter.Fill(surroundings, shade, reach * 0.55f);
    }

    /// <summary>Rounds a shape in plain daylight, given the opacities of its shade and its light.</summary>
    public static void Round(
        this Painter painter,
        SKPath shape,
        float depth,
        float shade = 0.45f,
        float light = 0.35f
    ) => painter.Round(shape, depth, Umber.Faded(shade), Daylight.Faded(light));

    /// <summary>A rounded body, with its shadow if it stands a height above what is behind it.</summary>
    public static void Model(
        this Painter painter,
        SKPath shape,
        SKColor colour,
        float depth,
        float contrast = 0.42f,
        float height = 0
    )
    {
        var shade = colour.Mix(Umber, 0.8f).Faded(contrast * 1.3f);
        if (height > 0)
            painter.CastShadow(shape, height);
        painter.Fill(shape, colour);
        painter.Round(shape, depth, shade, colour.Lit(0.85f).Faded(contrast));
        painter.Stroke(shape, shade.Faded(0.45f), 0.8f);
    }

    /// <summary>Shades what is painted in a shape as an upright cylinder.</summary>
    public static void ShadeColumn(this Painter painter, SKPath shape, float strength = 1) =>
        painter.FillAcross(
            shape,
            Umber.Faded(0.3f * strength),
            Daylight.Faded(0.22f * strength),
            Daylight.Faded(0.06f * strength),
            Umber.Faded(0.08f * strength),
            Umber.Faded(0.28f * strength),
            Umber.Faded(0.55f * strength)
        );

    /// <summary>A small glossy ball: a berry, a pin's head, a sweet.</summary>
    public static void Bead(this Painter painter, SKPoint at, float radius, SKColor colour)
    {
        var away = painter.AwayFromLight(radius * 0.35f);
        var shading = Painter.Radial(at - away, radius * 1.4f, colour.Lit(0.25f), colour, colour.Mix(Umber, 0.5f));
        painter.Dot(at + away, radius, Umber.Faded(0.3f));
        painter.Fill(Circle(at.X, at.Y, radius), shading);
        painter.Dot(at - away, radius * 0.2f, Daylight.Faded(0.8f));
    }

    /// <summary>A bright round eye.</summary>
    public static void Eye(this Painter painter, SKPoint at, float radius, SKColor iris)
    {
        painter.Dot(at, radius * 1.15f, Rgb(0x1A1210));
        painter.Dot(at, radius, iris);
        painter.Dot(at, radius * 0.62f, Rgb(0x0C0A10));
        painter.Dot(at.X - radius * 0.3f, at.Y - radius * 0.35f, radius * 0.26f, SKColors.White);
    }

    /// <summary>The shadow of a shape that stands a height above what is behind it.</summary>
    public static void CastShadow(this Painter painter, SKPath shape, float height, float opacity = 0.5f)
    {
        var away = painter.AwayFromLight(height);
        painter.Shadow(shape, away.X, away.Y, height * 0.45f, opacity);
    }

    /// <summary>What is painted until the result is disposed casts one shadow, down and to the right.</summary>
    public static SKAutoCanvasRestore Raised(this Painter painter, float height, SKColor shadow) =>
        painter.Filtered(SKImageFilter.CreateDropShadow(height * 0.6f, height, height * 0.45f, height * 0.45f, shadow));

    /// <summary>What is painted until the result is disposed is veiled by haze, and may be out of focus.</summary>
    public static SKAutoCanvasRestore Veiled(this Painter painter, SKColor haze, float blur = 0) =>
        painter.Filtered(
            SKImageFilter.CreateColorFilter(
                SKColorFilter.CreateBlendMode(haze, SKBlendMode.SrcATop),
                SKImageFilter.CreateBlur(blur, blur)
            )
        );

    private static SKAutoCanvasRestore Filtered(this Painter painter, SKImageFilter filter)
    {
        var restore = new SKAutoCanvasRestore(painter.Canvas);
        using var paint = new SKPaint { ImageFilter = filter };
        painter.Canvas.SaveLayer(paint);
        return restore;
    }

    // Not an inverse fill: Skia blurs a rectangle by a short cut that forgets the inversion.
    private static SKPath Surroundings(SKPath shape, float margin) =>
        Build(path =>
        {
            path.FillType = SKPathFillType.EvenOdd;
            path.AddRoundRect(SKRect.Inflate(shape.Bounds, margin, margin), 1, 1);
            path.AddPath(shape);
        });

    private static SKPoint AwayFromLight(this Painter painter, float distance)
    {
        var way = painter.Canvas.TotalMatrix.Invert().MapVector(0.6f, 0.8f);
        return SKPoint.Empty.Towards(way, distance / way.Length);
    }
}
