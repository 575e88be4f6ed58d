namespace Jigsaw.Assets.Packing;

/// <summary>Makes copies of a picture at the sizes that the game wants.</summary>
internal static class Prints
{
    /// <summary>The middle of a picture file, as much of it as has the shape of this size, scaled to it.</summary>
    /// <exception cref="InvalidDataException">The file is no picture.</exception>
    public static SKBitmap Of(string file, int width, int height)
    {
        using var image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException($"{file} is no PNG or JPEG.");
        var whole = SKRect.Create(image.Width, image.Height);
        var print = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(print);
        canvas.Clear(SKColors.White);
        canvas.DrawImage(
            image,
            SKRect.Create(width, height).AspectFill(whole.Size),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        return print;
    }

    /// <summary>Writes one JPEG that shows all the pictures, five to a row.</summary>
    public static void WriteContactSheet(IReadOnlyList<PictureRow> pictures, string file)
    {
        const int columns = 5,
            width = 400,
            height = 240,
            gap = 16;
        int rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * (width + gap) + gap, rows * (height + gap) + gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xF7, 0xF0, 0xE3));
        foreach (var (place, picture) in pictures.Index())
        {
            using var print = Of(picture.Master, width, height);
            using var image = SKImage.FromBitmap(print);
            canvas.DrawImage(
                image,
                gap + place % columns * (width + gap),
                gap + place / columns * (height + gap),
                SKSamplingOptions.Default
            );
        }

        new RecipeOutput(".").WriteJpeg(file, sheet, quality: 72);
    }
}
