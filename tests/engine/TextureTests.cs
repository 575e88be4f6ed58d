/*
 * Covers how a texture's pixels are decoded, handed to a device and made again. Prefetch starts a
 * decode off the calling thread, TakeFetched offers the finished picture once, and Read or
 * ReadLevels gives the pixels whether or not a decode ran ahead. The scene test enters the same
 * path through Scenes.AskAhead and plays the device's part itself. The last two tests check
 * textures made of others, by their bytes and their stamps. RedOverBlue differs between its rows
 * so that a picture turned upside down is noticed.
 */
using SkiaSharp;

namespace Jigsaw.Tests.Engine;

public class TextureTests
{
    /// <summary>Four by two, its top row red and its bottom row blue.</summary>
    private static Texture RedOverBlue() =>
        Texture.Paint(
            4,
            2,
            canvas =>
            {
                canvas.Clear(SKColors.Blue);
                canvas.DrawRect(0, 0, 4, 1, new SKPaint { Color = SKColors.Red });
            }
        );

    [Theory]
    [InlineData(false, true, true, 3)]
    [InlineData(true, true, true, 3)]
    [InlineData(true, true, false, 1)]
    [InlineData(true, false, true, 3)]
    public void Decoded_ahead_or_not_the_pixels_and_their_mipmaps_are_the_same(
        bool isPrefetched,
        bool hasMipmapsWhenPrefetched,
        bool hasMipmapsWhenRead,
        int levels
    )
    {
        using var app = new TestApp(adjust: host => host with { SteppedClockStart = null });
        var texture = RedOverBlue();
        texture.HasMipmaps = hasMipmapsWhenPrefetched;
        if (isPrefetched)
        {
            texture.Prefetch();
            // A picture is offered once, when its decode has finished, so the call after this one
            // finds none.
            Assert.True(SpinWait.SpinUntil(() => Texture.TakeFetched() == texture, TimeSpan.FromSeconds(10)));
            Assert.Null(Texture.TakeFetched());
        }

        texture.HasMipmaps = hasMipmapsWhenRead;
        var read = texture.ReadLevels();

        (int, int)[] sizes = [(4, 2), (2, 1), (1, 1)];
        // 4 by 2 halves to 2 by 1 and then to 1 by 1, as no side goes below 1. Read without
        // mipmaps, just the first level is expected, even if the decode ahead was asked for more.
        Assert.Equal(sizes[..levels], read.Select(level => (level.Width, level.Height)));
        // Levels start with the bottom row, so blue comes first and red last. Read, in the tests
        // below, starts with the top row instead.
        Assert.Equal([0, 0, 255, 255], read[0].Bytes[..4].ToArray());
        Assert.Equal([255, 0, 0, 255], read[0].Bytes[^4..].ToArray());
        read.ForEach(level => level.Dispose());
    }

    [Fact]
    public void A_texture_read_after_its_prefetch_is_upright_and_is_not_fetched_again()
    {
        using var app = new TestApp(adjust: host => host with { SteppedClockStart = null });
        var texture = RedOverBlue();
        texture.Prefetch();

        using (var pixels = texture.Read())
            Assert.Equal([255, 0, 0, 255], pixels.Bytes[..4].ToArray());
        // Nothing waited for the decode before Read, yet Read has used up the prefetch, so no
        // picture is left to take.
        Assert.Null(Texture.TakeFetched());
        using (var again = texture.Read())
            Assert.Equal([255, 0, 0, 255], again.Bytes[..4].ToArray());
    }

    [Fact]
    public void A_device_may_take_only_the_pictures_decoded_ahead_that_fit_in_what_a_frame_has_left()
    {
        using var app = new TestApp(adjust: host => host with { SteppedClockStart = null });
        var (small, large) = (RedOverBlue(), Texture.Paint(64, 64, canvas => canvas.Clear(SKColors.Green)));
        large.Prefetch();
        small.Prefetch();
        // Both must be decoded first, or the null below could mean merely that the large one was
        // not ready.
        Assert.True(SpinWait.SpinUntil(() => !small.IsDecoding && !large.IsDecoding, TimeSpan.FromSeconds(10)));

        // 4 by 2 makes 8 pixels and fits exactly. The large one, with 4,096, was asked for first
        // but does not block it, and keeps waiting for a call with more room.
        Assert.Same(small, Texture.TakeFetched(mostPixels: 8));
        Assert.Null(Texture.TakeFetched(mostPixels: 8));
        Assert.True(large.IsFetching);
        Assert.Same(large, Texture.TakeFetched());
    }

    /// <summary>
    /// A scene that comes back asks for the pictures it held when it closed, and opens once they are decoded and a
    /// device has copied them, or after a quarter of a second at most; a scene not asked for ahead opens at once.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_scene_asked_for_ahead_opens_once_its_pictures_are_on_the_device(bool asksAhead, bool isStuck)
    {
        using var app = new TestApp(adjust: host => host with { SteppedClockStart = null });
        using var gate = new ManualResetEventSlim();
        // Painting waits at the gate, which lets the test hold the decode back; after ten seconds
        // it goes on by itself.
        var picture = Texture.Paint(4, 4, _ => gate.Wait(TimeSpan.FromSeconds(10)));
        app.Load(
            "Back",
            () => new SceneObject("Table").Add(new Renderer { Material = new(Shader.Unlit) { MainTexture = picture } })
        );
        app.Load("Away", () => new SceneObject("Board"));

        if (asksAhead)
            Scenes.AskAhead("Back");
        Assert.Equal(asksAhead, picture.IsDecoding);
        if (!isStuck)
        {
            // Decoded, the pixels wait for a device to copy them.
            gate.Set();
            Assert.True(SpinWait.SpinUntil(() => !picture.IsDecoding, TimeSpan.FromSeconds(10)));
        }

        var load = Scenes.Load("Back")!;
        app.Step(3);
        Assert.Equal(!asksAhead, load.IsDone);
        if (isStuck)
        {
            // Outlasts the quarter of a second, which passes in real time because the stepped
            // clock is off. The gate opens after the step, so the scene has to open with its
            // picture still undecoded.
            Thread.Sleep(300);
            app.Step();
            gate.Set();
        }
        else
        {
            // As a device does, in a frame with time to spare.
            Texture.TakeFetched()?.ReadLevels().ForEach(level => level.Dispose());
            app.Step();
        }

        Assert.True(load.IsDone);
        Assert.NotNull(Scenes.Find("Table"));
    }

    [Theory]
    [InlineData(4, 2, 0x40)]
    [InlineData(2, 2, 0xFF)]
    [InlineData(0, 0, 0xFF)]
    public void A_channel_taken_from_a_grey_texture_leaves_the_others_as_they_were(int width, int height, int blue)
    {
        var grey =
            width == 0 ? null : Texture.Paint(width, height, canvas => canvas.Clear(new SKColor(0x40, 0x40, 0x40)));
        using var pixels = Texture.WithChannel(RedOverBlue(), 2, grey).Read();

        byte[] top = pixels.Bytes[..4].ToArray(),
            bottom = pixels.Bytes[^4..].ToArray();
        // Channel 2 is blue. A grey texture of another size, or none, gives 0xFF there: the top
        // row, whose own blue is 0, shows that the channel is filled and not left alone.
        Assert.Equal(new byte[] { 0xFF, 0, (byte)blue, 0xFF }, top);
        Assert.Equal(new byte[] { 0, 0, (byte)blue, 0xFF }, bottom);
    }

    /// <summary>A texture made of others is made again, with a new stamp, once one of them changes.</summary>
    [Fact]
    public void A_sheet_or_a_texture_with_a_channel_of_another_follows_its_sources()
    {
        using var app = new TestApp();
        var tile = new Texture(4, 2);
        var (sheet, masked) = (Atlas.Of([tile, null], 2, 4, 2).Texture, Texture.WithChannel(RedOverBlue(), 2, tile));
        long[] before = [sheet.Stamp, masked.Stamp];

        // Rows count from the bottom here, so this is the top left pixel, the first one Read
        // gives. Half of 255 is about 128, hence the range expected of its blue byte.
        tile.SetPixel(0, 1, new Colour(0.5f, 0.5f, 0.5f));
        tile.Apply();

        Assert.All(before.Zip([sheet.Stamp, masked.Stamp]), stamps => Assert.True(stamps.Second > stamps.First));
        using (var pixels = sheet.Read())
            Assert.InRange(pixels.Bytes[2], 126, 130);
        using (var pixels = masked.Read())
            Assert.InRange(pixels.Bytes[2], 126, 130);
    }
}
