using SkiaSharp;

namespace Jigsaw.Engine;

/// <summary>
/// A picture to draw with; (0, 0) is its lower left corner. It holds only the way to its pixels, which are decoded
/// or painted when a device needs them, so a texture is cheap to keep.
/// </summary>
public sealed class Texture : DeviceResource
{
    private const int LargestSide = 8192;

    /// <summary>Those that have begun decoding and may still hold their pixels; the main thread's.</summary>
    private static readonly ProcessWide<List<Texture>> Fetching = new(() => []);

    private readonly Func<SKBitmap> _source;

    /// <summary>How many times any texture has changed its pixels.</summary>
    private static long _changes;

    /// <summary>The textures whose pixels this one is made of, for one that is.</summary>
    private readonly Texture[] _sources = [];

    /// <summary>The count of changes when this one last looked at its sources.</summary>
    private long _changesSeen = Changes;
    private byte[]? _editable;
    private Task<List<Pixels>>? _prefetched;

    /// <summary>A clear texture to fill with <see cref="SetPixel"/>.</summary>
    public Texture(int width, int height)
        : this(width, height, () => Blank(width, height, SKColorType.Rgba8888)) { }

    private Texture(int width, int height, Func<SKBitmap> source, params Texture?[] sources) =>
        (Width, Height, _source, _sources) = (width, height, source, [.. sources.OfType<Texture>()]);

    private static long Changes => Interlocked.Read(ref _changes);

    public static Texture White { get; } = Paint(1, 1, canvas => canvas.Clear(SKColors.White));

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether coordinates outside 0 to 1 repeat the picture rather than its edge. Set it before drawing.</summary>
    public bool Repeats { get; set; }

    /// <summary>How many cells lie along each side, for the texture of an <see cref="Atlas"/>; one by one for others.</summary>
    public Vector2 Cells { get; private init; } = Vector2.One;

    /// <summary>False for a texture that is only ever drawn at its own size.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>A PNG or JPEG file. Only its header is read now; see <see cref="IsWholeImage"/>.</summary>
    /// <exception cref="InvalidDataException">It does not begin like a picture.</exception>
    public static Texture FromImage(Func<Stream> open)
    {
        using var stream = open();
        using var codec = OpenImage(stream) ?? throw new InvalidDataException("The file is not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return new Texture(width, height, () => TryDecode(open) ?? Blank(width, height, SKColorType.Gray8));
    }

    /// <summary>A picture painted on demand, perhaps on another thread, with y growing downwards.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool coverageOnly = false) =>
        new(
            width,
            height,
            () =>
            {
                var bitmap = Blank(width, height, coverageOnly ? SKColorType.Alpha8 : SKColorType.Rgba8888);
                using var canvas = new SKCanvas(bitmap);
                paint(canvas);
                return bitmap;
            }
        );

    /// <summary>The pictures of an <see cref="Atlas"/>, composed one cell at a time when the pixels are needed.</summary>
    internal static Texture Tiled(IReadOnlyList<Texture?> tiles, int columns, int tileWidth, int tileHeight)
    {
        int rows = (tiles.Count + columns - 1) / columns;
        return new Texture(columns * tileWidth, rows * tileHeight, Compose, [.. tiles]) { Cells = new(columns, rows) };

        // One tile at a time, since a sheet of large tiles is itself large.
        SKBitmap Compose()
        {
            SKBitmap? sheet = null;
            int waiting = 0;
            foreach (var (index, tile) in tiles.Index())
            {
                using var pixels = tile?.Width == tileWidth && tile.Height == tileHeight ? tile.Read() : null;
                if (sheet is null && pixels is null)
                {
                    waiting++;
                    continue;
                }

                sheet ??= Blank(columns * tileWidth, rows * tileHeight, pixels!.Bitmap.ColorType);
                for (; waiting > 0; waiting--)
                    Put(sheet, index - waiting, null);
                Put(sheet, index, pixels);
            }

            return sheet ?? Blank(columns * tileWidth, rows * tileHeight, SKColorType.Gray8);
        }

        void Put(SKBitmap sheet, int index, Pixels? pixels)
        {
            int stride = tileWidth * sheet.BytesPerPixel;
            var (left, top) = (index % columns * stride, (rows - 1 - index / columns) * tileHeight);
            for (int y = 0; y < tileHeight; y++)
            {
                var row = sheet.GetPixelSpan().Slice((top + y) * sheet.RowBytes + left, stride);
                if (pixels?.Bitmap.ColorType == sheet.ColorType)
                    pixels.Bytes.Slice(y * pixels.Bitmap.RowBytes, stride).CopyTo(row);
                else
                    row.Fill(byte.MaxValue);
            }
        }
    }

    /// <summary>
    /// An opaque colour texture with one of its channels taken from a grey texture of the same size, so that one sample
    /// reads both; where the grey one is missing or of another size, that channel is white.
    /// </summary>
    /// <param name="channel">0 for red to 3 for the opacity.</param>
    public static Texture WithChannel(Texture colour, int channel, Texture? grey) =>
        new(
            colour.Width,
            colour.Height,
            () =>
            {
                using var pixels = colour.Read();
                var bitmap = pixels.Bitmap.Copy(SKColorType.Rgba8888);
                using var values = grey?.Width == colour.Width && grey.Height == colour.Height ? grey.Read() : null;
                using var plain = values?.Bitmap.Copy(SKColorType.Gray8);
                var bytes = bitmap.GetPixelSpan();
                var source = plain is null ? default : plain.GetPixelSpan();
                for (int y = 0; y < bitmap.Height; y++)
                for (int x = 0; x < bitmap.Width; x++)
                    bytes[y * bitmap.RowBytes + 4 * x + channel] = plain is null
                        ? byte.MaxValue
                        : source[y * plain.RowBytes + x];
                return bitmap;
            },
            colour,
            grey
        );

    /// <summary>Whether bytes decode as a picture to their end. Any thread may ask.</summary>
    public static bool IsWholeImage(byte[] bytes)
    {
        using var bitmap = TryDecode(() => new MemoryStream(bytes));
        return bitmap is not null;
    }

    /// <summary>
    /// Starts decoding in the background, with the mipmaps, for a large picture that is about to be drawn; a device that
    /// holds a copy of it keeps that copy as one made ahead. Call it on the main thread.
    /// </summary>
    public void Prefetch()
    {
        Want();
        if (DeviceState is not null || _prefetched is not null || App.Current.Host.SteppedClockStart is not null)
            return;

        bool hasMipmaps = HasMipmaps;
        _prefetched = Task.Run(() => Levels(new Pixels(_source()), hasMipmaps));
        Fetching.Value.Add(this);
    }

    /// <summary>Whether the pixels asked for ahead are still being decoded.</summary>
    public bool IsDecoding => _prefetched is { IsCompleted: false };

    /// <summary>Whether the pixels asked for ahead are being decoded or wait for a device to copy them.</summary>
    public bool IsFetching => _prefetched is not null;

    /// <summary>
    /// One texture whose background decoding has ended and whose pixels nobody has read yet, of at most so many pixels,
    /// so that a device can copy them in a frame of its choosing; null when there is none. Call it on the main thread.
    /// </summary>
    public static Texture? TakeFetched(long mostPixels = long.MaxValue)
    {
        var fetching = Fetching.Value;
        fetching.RemoveAll(texture => texture._prefetched is null);
        int ready = fetching.FindIndex(texture =>
            texture._prefetched!.IsCompleted && (long)texture.Width * texture.Height <= mostPixels
        );
        if (ready < 0)
            return null;

        var texture = fetching[ready];
        fetching.RemoveAt(ready);
        return texture;
    }

    /// <summary>A fresh copy of the pixels. Any thread may ask.</summary>
    public Pixels Read()
    {
        if (_editable is not null)
            return Editable();
        if (Interlocked.Exchange(ref _prefetched, null)?.Result is not { } levels)
            return new Pixels(_source());

        levels[1..].ForEach(level => level.Dispose());
        levels[0].FlipRows();
        return levels[0];
    }

    /// <summary>
    /// A fresh copy of the pixels with the bottom row first, as a drawing device reads them, followed by their
    /// mipmaps if the texture has them, each half the size of the one before, down to a single pixel. Any thread may
    /// ask.
    /// </summary>
    public List<Pixels> ReadLevels()
    {
        if (_editable is not null || Interlocked.Exchange(ref _prefetched, null)?.Result is not { } levels)
            return Levels(_editable is null ? new Pixels(_source()) : Editable(), HasMipmaps);

        // Whether it has mipmaps may have been settled after the decoding began.
        if (HasMipmaps)
            return levels.Count > 1 ? levels : Levels(levels[0], hasMipmaps: true, isFlipped: true);

        levels[1..].ForEach(level => level.Dispose());
        return levels[..1];
    }

    public Colour GetPixel(int x, int y)
    {
        var pixel = BytesAt(x, y);
        return Colour.From(
            new Vector4(new Vector3(pixel[0], pixel[1], pixel[2]) / Math.Max(1f, pixel[3]), pixel[3] / 255f)
        );
    }

    /// <summary>Changes a pixel; <see cref="Apply"/> shows the changes.</summary>
    public void SetPixel(int x, int y, Colour colour)
    {
        var channels = Vector4.Clamp(colour.Vector, Vector4.Zero, Vector4.One);
        var pixel = BytesAt(x, y);
        for (int i = 0; i < 4; i++)
            pixel[i] = (byte)MathF.Round(255 * channels[i] * (i < 3 ? channels.W : 1));
    }

    public void Apply() => ChangePixels();

    /// <summary>Takes other pixels of the same size, or with null goes back to its own.</summary>
    internal void Replace(Pixels? pixels)
    {
        _editable = pixels?.Bytes.ToArray();
        ChangePixels();
    }

    /// <summary>Any thread may ask.</summary>
    public byte[] EncodePng()
    {
        using var pixels = Read();
        using var map = pixels.Bitmap.PeekPixels();
        using var png = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return png.ToArray();
    }

    private static List<Pixels> Levels(Pixels pixels, bool hasMipmaps, bool isFlipped = false)
    {
        if (!isFlipped)
            pixels.FlipRows();
        List<Pixels> levels = [pixels];
        while (hasMipmaps && levels[^1].Halved() is { } smaller)
            levels.Add(smaller);
        return levels;
    }

    private Pixels Editable()
    {
        var pixels = new Pixels(Blank(Width, Height, SKColorType.Rgba8888));
        _editable!.CopyTo(pixels.Bytes);
        return pixels;
    }

    private static SKBitmap Blank(int width, int height, SKColorType type)
    {
        var bitmap = new SKBitmap(
            width,
            height,
            type,
            type == SKColorType.Gray8 ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        bitmap.GetPixelSpan().Clear();
        return bitmap;
    }

    private static SKCodec? OpenImage(Stream stream)
    {
        var codec = SKCodec.Create(stream);
        if (codec is { Info: { Width: <= LargestSide, Height: <= LargestSide } })
            return codec;

        codec?.Dispose();
        return null;
    }

    private static SKBitmap? TryDecode(Func<Stream> open)
    {
        try
        {
            using var stream = open();
            using var codec = OpenImage(stream);
            if (codec is null)
                return null;

            var type = codec.Info.ColorType == SKColorType.Gray8 ? SKColorType.Gray8 : SKColorType.Rgba8888;
            var bitmap = Blank(codec.Info.Width, codec.Info.Height, type);
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
                return bitmap;

            bitmap.Dispose();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Looks at the sources only when some texture has changed its pixels since the last look.</summary>
    private protected override bool IsOlderThanItsSources
    {
        get
        {
            if (_sources.Length == 0 || _changesSeen == Changes)
                return false;

            _changesSeen = Changes;
            foreach (var source in _sources)
                if (source.Stamp > OwnStamp)
                    return true;
            return false;
        }
    }

    private void ChangePixels()
    {
        Interlocked.Increment(ref _changes);
        NoteChange();
    }

    /// <summary>A decoding begun before a source changed shows what it was.</summary>
    private protected override void Renew()
    {
        base.Renew();
        if (Interlocked.Exchange(ref _prefetched, null) is { IsCompletedSuccessfully: true } stale)
            stale.Result.ForEach(level => level.Dispose());
    }

    /// <summary>One pixel's four bytes. From its first use on, the texture keeps its pixels.</summary>
    private Span<byte> BytesAt(int x, int y)
    {
        if (_editable is null)
        {
            using var source = _source();
            using var rgba = source.Copy(SKColorType.Rgba8888);
            _editable = rgba.Bytes;
        }

        int Address(int place, int size) => Repeats ? (place % size + size) % size : Math.Clamp(place, 0, size - 1);
        return _editable.AsSpan(4 * ((Height - 1 - Address(y, Height)) * Width + Address(x, Width)), 4);
    }
}
