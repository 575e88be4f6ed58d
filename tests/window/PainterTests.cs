using System.Runtime.InteropServices;
using Jigsaw.Desktop;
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
    private readonly Material _material = new(Tinted, Blend.Alpha);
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
