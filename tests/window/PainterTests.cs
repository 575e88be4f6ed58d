using System.Runtime.InteropServices;
using Jigsaw.Desktop;
using Jigsaw.Puzzle;
using SkiaSharp;

namespace Jigsaw.Tests.Window;

/// <summary>The painter in a window of the test's own, on the virtual display.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class PainterTests : IDisposable
{
    private const int Side = 30;

    private static readonly Vector2 Size = new(640, 360);

    private static readonly Shader Tinted = new(
        "Tinted",
        """
        uniform float _Shade;
        vec4 surface() {
            vec4 paint = texture(_MainTex, vUv) * _Color * vColour;
            float edge = clamp(min(min(vUv.x, vUv.y), min(1. - vUv.x, 1. - vUv.y)) * 8., 0., 1.);
            return vec4(paint.rgb * (1. - _Shade) * vRight.x * vRight.x, 1.) * paint.a * edge;
        }
        """
    );

    private readonly TestApp _app = new();
    private readonly VirtualDisplay _display = new();
    private readonly global::Jigsaw.Desktop.Window _window;
    private readonly RenderTarget _target;
    private readonly CallPainter _painter;
    private readonly View _view = new();
    private Rect _cover;
    private readonly Material _material = new(Tinted, Blend.Alpha);
    private readonly Material _backdrop = new(Tinted, Blend.Backdrop);
    private readonly Texture _checks = Texture.Paint(
        8,
        8,
        canvas =>
        {
            canvas.Clear(SKColors.Goldenrod);
            canvas.DrawRect(0, 0, 4, 4, new SKPaint { Color = SKColors.Teal });
        }
    );

    public PainterTests()
    {
        Assert.Equal(0, SetEnvironment("DISPLAY", _display.Name, 1));
        // The screen is the picture, pixel for pixel.
        Screen.SetResolution((int)Size.X, (int)Size.Y);
        _window = new global::Jigsaw.Desktop.Window(320, 180);
        _target = new RenderTarget(_window.Gl, Size, samples: 0);
        _painter = new CallPainter(_window.Gl);
        _view.Set(Matrix4x4.CreateOrthographicOffCenter(0, Size.X, 0, Size.Y, -10, 10), default, new());
    }

    public void Dispose()
    {
        _target.Dispose();
        _window.Dispose();
        _display.Dispose();
        _app.Dispose();
    }

    /// <summary>
    /// A run of small meshes that differ only in place is drawn as one; calls that differ in a value, a texture or a
    /// clip are drawn apart, and a run is merged afresh when one member moves or changes its mesh.
    /// </summary>
    [Fact]
    public void Calls_drawn_together_look_as_drawn_one_by_one()
    {
        var calls = Enumerable.Range(0, 60).Select(Tile).ToArray();
        var shaded = new PropertyBlock { MainTexture = _checks };
        shaded.Set("_Shade", 0.5f);
        calls[17].Properties = shaded;
        calls[23].Properties = new PropertyBlock { MainTexture = Texture.White };
        calls[31].Clip = calls[31].Clip.Grown(-40);
        calls[40] = new DrawCall { Clip = new Rect(500, 200, 90, 60), Tint = new Vector4(0.1f, 0.2f, 0.3f, 1) };

        Assert.Equal(OneByOne(calls), Together(calls));
        calls[5].Model *= Matrix4x4.CreateTranslation(13, -7, 0);
        Assert.Equal(OneByOne(calls), Together(calls));
        foreach (ref var vertex in calls[50].Mesh!.Edit())
            vertex.Colour = new Colour(0.3f, 1, 0.5f);
        Assert.Equal(OneByOne(calls), Together(calls));
    }

    /// <summary>
    /// Calls kept as a picture and laid over a ground look as laid over it one by one, also where the ground is left
    /// out under what they cover whole; and a change to one of them shows at once.
    /// </summary>
    [Fact]
    public void Calls_kept_over_the_ground_look_as_laid_one_by_one()
    {
        var ground = Enumerable.Range(0, 36).Select(Tile).ToArray();
        var over = Enumerable
            .Range(36, 20)
            .Select(index => Tile(index) with { Tint = new Vector4(0.55f), Fingerprint = index })
            .ToArray();
        over[0] = Tile(1) with
        {
            Model = Matrix4x4.CreateScale(260, 150, 1) * Matrix4x4.CreateTranslation(330, 170, 0),
        };
        over[4] = new DrawCall
        {
            Clip = new Rect(40, 250, 90, 60),
            Tint = new Vector4(0.1f, 0.2f, 0.3f, 1),
            Fingerprint = 4,
        };
        over[9].Clip = new Rect(300, 0, 140, 300);
        var overlay = new Overlay(_window.Gl, new PictureLayer(_window.Gl));

        // Seen once, the calls are laid one by one; seen again, they are kept; then laid from what was kept.
        for (int time = 0; time < 3; time++)
            AssertAlike(OneByOne([.. ground, .. over]), Overlaid(overlay, ground, over));
        Assert.True(_cover.Width > 150 && _cover.Height > 100, $"It covers {_cover}.");
        over[7] = over[7] with { Tint = Vector4.One, Fingerprint = 99 };
        Assert.Equal(OneByOne([.. ground, .. over]), Overlaid(overlay, ground, over));
        ground[3].Model *= Matrix4x4.CreateTranslation(60, 20, 0);
        for (int time = 0; time < 2; time++)
            AssertAlike(OneByOne([.. ground, .. over]), Overlaid(overlay, ground, over));
    }

    /// <summary>
    /// A piece that fades out, as those that spill from the box do, shows its picture more faintly; only its shadow,
    /// which is a renderer of its own, is drawn in the shadow's colour.
    /// </summary>
    [Theory]
    [InlineData(0.8f)]
    [InlineData(0.3f)]
    public void A_piece_fades_in_its_own_colours_and_its_shadow_in_the_shadow_s(float opacity)
    {
        var picture = Texture.Paint(4, 4, canvas => canvas.Clear(SKColors.Firebrick));
        var whole = Tile(0) with
        {
            Material = PieceView.Cardboard,
            Properties = new() { MainTexture = picture },
        };
        // Of this window's own: a texture shared by all the tests keeps the copy of the first window that drew it.
        whole.Properties.Set("_Normal", Texture.Paint(4, 4, canvas => canvas.Clear(SKColors.White)));
        whole.Mesh = new Mesh().AddQuad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
        var faded = whole with
        {
            Mesh = new Mesh().AddQuad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, new(1, 1, 1, opacity)),
        };
        var shadow = faded with
        {
            Material = PieceView.CardboardShadow,
            Mesh = new Mesh().AddQuad(
                Vector3.Zero,
                Vector3.UnitX,
                Vector3.UnitY,
                PieceView.ShadowColour.WithAlpha(opacity)
            ),
        };

        var (full, _, _) = Middle(Together([whole]));
        var (red, green, _) = Middle(Together([faded]));
        Assert.True(red > 3 * green && Math.Abs(red - full * opacity) < 4, $"The face is {red}, {green} of {full}.");
        var (shade, greenShade, _) = Middle(Together([shadow]));
        Assert.True(shade < red / 2 && Math.Abs(shade - greenShade) < 8, $"The shadow is {shade}, {greenShade}.");
    }

    /// <summary>
    /// The device drops its copy of a texture that has not been drawn for a while, but keeps one that is wanted soon, as
    /// a puzzle's sheets of shapes are while its board comes up, for as long as a copy made ahead waits.
    /// </summary>
    [Fact]
    public void A_copy_that_is_wanted_soon_outlives_those_that_are_not_drawn()
    {
        var (wanted, unwanted) = (Texture.Paint(4, 4, _ => { }), Texture.Paint(4, 4, _ => { }));
        Together([WithTexture(wanted), WithTexture(unwanted)]);
        Assert.NotNull(wanted.DeviceState);

        wanted.Want();
        _app.Wait(10);
        _painter.DropUnused([]);
        Assert.Equal((true, false), (wanted.DeviceState is not null, unwanted.DeviceState is not null));

        _app.Wait(25);
        _painter.DropUnused([]);
        Assert.Null(wanted.DeviceState);

        DrawCall WithTexture(Texture texture) => Tile(0) with { Properties = new() { MainTexture = texture } };
    }

    /// <summary>
    /// A backdrop is left out under a later backdrop that replaces what is under it with a quad square to the screen,
    /// within that one's clip, and under what a call says it covers; not under a backdrop that is turned, fades or may
    /// discard pixels. It looks the same.
    /// </summary>
    [Fact]
    public void A_backdrop_is_left_out_only_where_what_comes_after_covers_it_whole()
    {
        var discarding = new Material(
            new Shader("Holed", "vec4 surface() { if (vUv.x < .5) discard; return texture(_MainTex, vUv); }"),
            Blend.Backdrop
        );
        DrawCall Sheet(Rect area, float turn = 0) =>
            Tile(0) with
            {
                Material = _backdrop,
                Model =
                    Matrix4x4.CreateScale(area.Width, area.Height, 1)
                    * Matrix4x4.CreateRotationZ(turn)
                    * Matrix4x4.CreateTranslation(area.Centre.X, area.Centre.Y, 0),
            };
        // Mirrored, so that its corners are not where its quad's were.
        var under = Sheet(new Rect(0, 0, Size.X, Size.Y)) with
        {
            Model = Matrix4x4.CreateScale(-Size.X, Size.Y, 1) * Matrix4x4.CreateTranslation(Size.X / 2, Size.Y / 2, 0),
        };
        var felt = Sheet(new Rect(100.5f, 80, 300, 200));
        var small = new Rect(20, 20, 50, 50);
        // Opaque but for its edges, a sixteenth of its side each way; it says so of its middle.
        var said = Sheet(new Rect(400, 140, 100, 100)) with
        {
            Mesh = new Mesh().AddQuad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY),
            Material = _material,
            Cover = new Rect(420, 160, 60, 60),
        };
        var cases = new (string Name, DrawCall Over, Rect Cover)[]
        {
            ("square", felt, new Rect(100.5f, 80, 300, 200)),
            ("clipped", felt with { Clip = new Rect(0, 0, 200, 150) }, new Rect(100.5f, 80, 99.5f, 70)),
            ("turned", Sheet(new Rect(300, 100, 200, 120), turn: 0.3f), default),
            ("faded", felt with { Tint = new Vector4(0.5f) }, default),
            ("discarding", felt with { Material = discarding }, default),
            ("said", said, said.Cover),
            ("said, faded", said with { Tint = new Vector4(0.5f) }, default),
        };
        var covers = new List<Rect>();
        foreach (var ((name, over, cover), index) in cases.Select((each, index) => (each, index)))
        {
            // What covers a backdrop is kept while the fingerprints of what comes after it stay the same.
            DrawCall[] calls = [under, Sheet(small), over with { Fingerprint = index + 1 }];
            covers.Clear();
            CallPainter.Collect(calls.AsSpan(1), Vector2.One, covers);
            Rect[] expected = cover.IsEmpty ? [small] : [small, cover];
            Assert.Equal(expected.Select(Rounded), covers.Select(Rounded));
            _painter.LeavesOutCovered = false;
            var whole = Together(calls);
            _painter.LeavesOutCovered = true;
            // The bare parts are drawn with vertices of their own, so their texture coordinates may round otherwise.
            AssertAlike(whole, Together(calls), name);
        }
    }

    /// <summary>
    /// What covers leave bare is found whole: in a grid of covers whose edges meet only to within rounding, only the
    /// gaps that are really there, grown to whole pixels.
    /// </summary>
    [Fact]
    public void The_bare_parts_of_a_backdrop_are_the_gaps_between_its_covers()
    {
        var whole = new Rect(0, 0, 200, 100);
        var covers = new List<Rect>();
        for (int row = 0; row < 4; row++)
        for (int col = 0; col < 8; col++)
            if ((row, col) is not (2, 5))
            {
                float jitter = (row * 8 + col) % 3 * 2e-5f;
                covers.Add(new Rect(10 + col * 20.25f + jitter, 10 + row * 20.25f - jitter, 20.25f, 20.25f));
            }

        // The rows joined: three whole, and the one with the gap in two.
        var joined = new List<Rect>(covers);
        CallPainter.JoinRows(joined);
        Assert.Equal(5, joined.Count);

        var bare = new List<Rect>();
        bool IsBare(Vector2 pixel) => bare.Exists(part => part.Contains(pixel));
        foreach (var given in new[] { covers, joined })
        {
            CallPainter.Uncovered(whole, given, bare);
            var missing =
                from x in Enumerable.Range(0, 200)
                from y in Enumerable.Range(0, 100)
                let pixel = new Vector2(x + 0.5f, y + 0.5f)
                where !covers.Exists(cover => cover.Grown(0.01f).Contains(pixel)) && !IsBare(pixel)
                select pixel;
            Assert.Empty(missing);
            // The frame around the grid, the one gap, and nothing along the lines where covers meet.
            Assert.True(
                bare.Sum(part => part.Width * part.Height) < 200 * 100 - 31 * 20.25f * 20.25f + 2500,
                $"{bare.Count} parts"
            );
            Assert.False(IsBare(new Vector2(10 + 20.25f * 3, 50)));
            Assert.True(IsBare(new Vector2(10 + 20.25f * 5.5f, 10 + 20.25f * 2.5f)));
        }
    }

    private static Rect Rounded(Rect area) =>
        new(MathF.Round(area.X, 2), MathF.Round(area.Y, 2), MathF.Round(area.Width, 2), MathF.Round(area.Height, 2));

    private static (int Red, int Green, int Blue) Middle(byte[] pixels)
    {
        // Rows come top first; the tile's middle lies near the lower left corner.
        int at = 4 * ((int)Size.X * ((int)Size.Y - 50) + 50);
        return (pixels[at], pixels[at + 1], pixels[at + 2]);
    }

    /// <summary>Within a level of rounding, as a kept picture holds each channel in a byte, or as coordinates round.</summary>
    private static void AssertAlike(byte[] expected, byte[] actual, string what = "")
    {
        int most = expected.Zip(actual, (one, other) => Math.Abs(one - other)).Max();
        Assert.True(most <= 2, $"{what} Pixels differ by up to {most}.");
    }

    /// <summary>
    /// Draws the ground around what the overlay covers whole, over a loud colour that shows where it is left out.
    /// </summary>
    private byte[] Overlaid(Overlay overlay, DrawCall[] ground, DrawCall[] over)
    {
        var whole = new Rect(0, 0, Size.X, Size.Y);
        var cover = _cover = overlay.Prepare(_painter, over, Size, Vector2.One);
        _target.Bind();
        _painter.Paint([new DrawCall { Clip = whole, Tint = new Vector4(1, 0, 1, 1) }], whole, Vector2.One);
        var bands = new Rect[4];
        foreach (var band in bands[..Bands.Surrounding(whole, cover, bands)])
            if (!band.IsEmpty)
                _painter.Paint(ground, band, Vector2.One);
        overlay.Paint(_painter, over, _target.Handle);
        return Read();
    }

    /// <summary>Overlapping, turned quads of their own meshes, some tinted by their vertices.</summary>
    private DrawCall Tile(int index)
    {
        var mesh = new Mesh().AddQuad(
            Vector3.Zero,
            Vector3.UnitX,
            Vector3.UnitY,
            index % 3 == 0 ? new Colour(1, 0.6f, 0.8f, 0.9f) : null
        );
        var model =
            Matrix4x4.CreateScale(Side * 1.6f)
            * Matrix4x4.CreateRotationZ(index * 0.4f)
            * Matrix4x4.CreateTranslation(40 + index % 12 * Side * 1.3f, 40 + index / 12 * Side * 1.3f, 0);
        var properties = new PropertyBlock { MainTexture = _checks };
        return new DrawCall
        {
            Mesh = mesh,
            Material = _material,
            Properties = properties,
            View = _view,
            Model = model,
            Tint = Vector4.One,
            Clip = new Rect(0, 0, Size.X, Size.Y),
            Area = new Rect(0, 0, Size.X, Size.Y),
        };
    }

    private byte[] Together(DrawCall[] calls)
    {
        _target.Bind();
        _painter.Paint(calls, new Rect(0, 0, Size.X, Size.Y), Vector2.One);
        return Read();
    }

    private byte[] OneByOne(DrawCall[] calls)
    {
        _target.Bind();
        for (int i = 0; i < calls.Length; i++)
            _painter.Paint(calls.AsSpan(i, 1), new Rect(0, 0, Size.X, Size.Y), Vector2.One, i > 0);
        return Read();
    }

    private byte[] Read()
    {
        using var pixels = new Pixels(
            new SKBitmap((int)_target.Size.X, (int)_target.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        _target.ReadInto(pixels);
        return pixels.Bytes.ToArray();
    }

    /// <summary>The display that the window opens on is read from the process's own environment.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
