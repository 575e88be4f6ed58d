/*
 * Writes a recipe's files below one folder and keeps their paths as given, relative to that
 * folder, for the workshop to list in the recipe's stamp. Both picture methods encode in memory
 * and pass through Write, so their files are recorded too.
 */
namespace Jigsaw.Assets;

/// <summary>Where one recipe writes. It remembers the files, so that a deleted one makes the recipe stale.</summary>
internal sealed class RecipeOutput(string folder)
{
    private readonly List<string> _written = [];

    public IReadOnlyList<string> Written => _written;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        // A recipe may write from several threads, and a List does not bear concurrent additions.
        lock (_written)
            _written.Add(path);
    }

    public void WritePng(string path, SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Write(path, data.AsSpan());
    }

    public void WriteJpeg(string path, SKBitmap bitmap, int quality = 93)
    {
        using var pixels = bitmap.PeekPixels();
        var options = new SKJpegEncoderOptions(
            quality,
            SKJpegEncoderDownsample.Downsample444,
            SKJpegEncoderAlphaOption.Ignore
        );
        using var data = pixels.Encode(options)!;
        Write(path, data.AsSpan());
    }
}
