using Jigsaw.Puzzle;
using SkiaSharp;

namespace Jigsaw.Lobbies;

/// <summary>
/// The light on a large flat surface, with soft shadows, worked out once and kept as a small texture. Drawing the
/// surface then costs two texture reads a pixel, which a software renderer can afford.
/// </summary>
/// <param name="Corner">The lower left corner of the surface, seen from its front.</param>
internal sealed record BakedLight(Vector3 Corner, Vector3 Across, Vector3 Up)
{
    private const float TexelsPerUnit = 24;
    private const float GoldenAngle = 137.508f;
    private const int KeySamples = 10;
    private const int SkySamples = 20;

    /// <summary>How far the directions of the key light differ, which widens a shadow with its length.</summary>
    private const float KeySpread = 0.13f;

    private static readonly Vector2[] Compass =
    [
        .. Enumerable.Range(0, 20).Select(i => Solids.Heading(18 * i).AsVector2()),
    ];
    private static readonly Vector3[] Sphere =
    [
        .. Enumerable.Range(0, 120).Select(i => Spiral(i, 1 - (i + 0.5f) / 60)),
    ];

    /// <summary>The light at a point that sees so much of the key light and of the sky, each from 0 to 1.</summary>
    public delegate Vector3 Lighting(Vector3 point, float key, float sky);

    /// <summary>Multiplies its texture by twice "_Light", which it reads at the second coordinates.</summary>
    public static Shader Shader { get; } =
        new(
            "Baked",
            """
            uniform sampler2D _Light;
            vec4 surface() {
                vec3 light = texture(_Light, vUv2).rgb * 2.;
                // Strong light shows its own colour, or the lamp would only make a green wall greener.
                return vec4(texture(_MainTex, vUv).rgb * vColour.rgb * light + max(light - .95, 0.) * .24, 1);
            }
            """
        );

    private Vector3 Normal => Vector3.Normalize(Vector3.Cross(Up, Across));
    private SKSizeI Texels => new((int)(Across.Length() * TexelsPerUnit), (int)(Up.Length() * TexelsPerUnit));

    /// <summary>Where a point over the surface finds its light in the texture.</summary>
    public Vector2 PlaceOf(Vector3 point) =>
        new(
            Vector3.Dot(point - Corner, Across) / Across.LengthSquared(),
            Vector3.Dot(point - Corner, Up) / Up.LengthSquared()
        );

    /// <param name="casters">The points of each thing that casts a shadow, which is that of their convex hull.</param>
    public Texture Bake(IReadOnlyList<Vector3[]> casters, Vector3 towardsKey, Lighting lighting)
    {
        // The device drops a texture that has been out of sight for a while, and then asks for it again.
        var baked = new Lazy<SKImage>(() => Paint(casters, towardsKey, lighting));
        var texture = Texture.Paint(
            Texels.Width,
            Texels.Height,
            canvas => canvas.DrawImage(baked.Value, 0, 0, SKSamplingOptions.Default)
        );
        texture.HasMipmaps = false;
        return texture;
    }

    /// <summary>The nth of evenly spread directions, at a height along z.</summary>
    private static Vector3 Spiral(int index, float height) =>
        Solids.Heading(GoldenAngle * index) * MathF.Sqrt(1 - height * height) + Vector3.UnitZ * height;

    private SKImage Paint(IReadOnlyList<Vector3[]> casters, Vector3 towardsKey, Lighting lighting)
    {
        Vector3[][] hulls =
        [
            .. casters.Select(points => Sphere.Select(way => Furthest(points, way)).Distinct().ToArray()),
        ];
        var (right, up) = (Vector3.Normalize(Across), Vector3.Normalize(Up));
        byte[] key = Shadows(
            hulls,
            KeySamples,
            blur: 1,
            i => towardsKey + KeySpread * Spiral(i, 1 - (2 * i + 1f) / KeySamples)
        );
        byte[] sky = Shadows(
            hulls,
            SkySamples,
            blur: 2,
            i =>
            {
                var way = Spiral(i, MathF.Sqrt((i + 0.5f) / SkySamples));
                return right * way.X + up * way.Y + Normal * way.Z;
            }
        );

        var (width, height) = (Texels.Width, Texels.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        for (int i = 0; i < width * height; i++)
        {
            var point = Corner + Across * (i % width + 0.5f) / width + Up * (1 - (i / width + 0.5f) / height);
            var light = lighting(point, 1 - key[i] / 255f, 1 - sky[i] / 255f);
            // Too strong a light is dimmed as a whole, so that it keeps its hue.
            light *= 255 / MathF.Max(2, MathF.Max(light.X, MathF.Max(light.Y, light.Z)));
            (pixels[4 * i], pixels[4 * i + 1], pixels[4 * i + 2], pixels[4 * i + 3]) = (
                (byte)light.X,
                (byte)light.Y,
                (byte)light.Z,
                255
            );
        }

        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>For each texel, the share of some directions in which a hull is in the way.</summary>
    private byte[] Shadows(Vector3[][] hulls, int samples, float blur, Func<int, Vector3> direction)
    {
        using var bitmap = new SKBitmap(Texels.Width, Texels.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var soften = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(blur, blur) };
        using var share = new SKPaint
        {
            Color = SKColors.Black.WithAlpha((byte)(255 / samples)),
            BlendMode = SKBlendMode.Plus,
        };
        canvas.Clear();
        canvas.SaveLayer(soften);
        for (int sample = 0; sample < samples; sample++)
        {
            using var outlines = new SKPathBuilder();
            foreach (var hull in hulls)
                outlines.AddPoly(Outline(hull, direction(sample)));
            using var path = outlines.Detach();
            canvas.DrawPath(path, share);
        }

        canvas.Restore();
        return bitmap.Bytes;
    }

    private SKPoint[] Outline(Vector3[] hull, Vector3 towardsLight)
    {
        var normal = Normal;
        var slant = towardsLight / Vector3.Dot(towardsLight, normal);
        var texels = new Vector2(Texels.Width, Texels.Height);
        var cast = Array.ConvertAll(
            hull,
            point => new Vector3(PlaceOf(point - slant * Vector3.Dot(point - Corner, normal)) * texels, 0)
        );
        return Array.ConvertAll(
            Compass,
            way =>
            {
                var corner = Furthest(cast, new Vector3(way, 0));
                return new SKPoint(corner.X, texels.Y - corner.Y);
            }
        );
    }

    private static Vector3 Furthest(Vector3[] points, Vector3 way)
    {
        var (best, reach) = (points[0], float.MinValue);
        foreach (var point in points)
            if (Vector3.Dot(point, way) is var distance && distance > reach)
                (best, reach) = (point, distance);
        return best;
    }
}
