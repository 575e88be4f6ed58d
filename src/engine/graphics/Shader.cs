using System.Collections.Concurrent;

namespace Jigsaw.Engine;

/// <summary>The look of a surface: a GLSL function <c>vec4 surface()</c> that gives a premultiplied colour.</summary>
/// <remarks>
/// <para>
/// It may declare <c>float</c>, <c>vec4</c> and <c>sampler2D</c> uniforms whose names begin with an underscore.
/// Each takes its value from the renderer's properties, else from the material; an unset texture is white, an
/// unset number 0. Textures are premultiplied and colours are not.
/// </para>
/// <para>
/// It is given <c>_MainTex</c> and <c>_Color</c> (white when unset); <c>vUv</c>, <c>vUv2</c>, <c>vColour</c>,
/// <c>vWorld</c>, <c>vNormal</c> and <c>vRight</c> (the object's x axis in the world); <c>uEye</c>;
/// <c>premultiplied(colour)</c>; and <c>illuminate(normal, shininess, out glint)</c>, the light that falls on it.
/// For each texture, such as <c>_MainTex</c>, it is given a <c>vec2</c> of the same name followed by "Cells"
/// (<c>_MainTexCells</c>): how many cells lie along each side, for the texture of an <see cref="Atlas"/>, else one.
/// </para>
/// </remarks>
public sealed class Shader(string name, string source)
{
    private readonly ConcurrentDictionary<string, Shader> _variants = [];

    /// <summary>Texture × colour × vertex colour.</summary>
    public static Shader Unlit { get; } =
        new(
            "Unlit",
            """
            vec4 surface() { return texture(_MainTex, vUv) * premultiplied(_Color * vColour); }
            """
        );

    /// <summary>Colour × vertex colour.</summary>
    public static Shader Flat { get; } =
        new(
            "Flat",
            """
            vec4 surface() { return premultiplied(_Color * vColour); }
            """
        );

    /// <summary>As <see cref="Unlit"/>, under the lights, with "_Gloss" (0 to 1) and "_EmissionColor".</summary>
    public static Shader Lit { get; } =
        new(
            "Lit",
            """
            uniform float _Gloss;
            uniform vec4 _EmissionColor;
            vec4 surface() {
                vec4 paint = texture(_MainTex, vUv) * premultiplied(_Color * vColour);
                vec3 glint;
                vec3 light = illuminate(normalize(vNormal), 8. + 56. * _Gloss, glint);
                return vec4(paint.rgb * light + (glint * _Gloss + _EmissionColor.rgb) * paint.a, paint.a);
            }
            """
        );

    internal static Shader Vignette { get; } =
        new(
            "Vignette",
            """
            vec4 surface() {
                vec2 offCentre = vUv * 2. - 1.;
                return vec4(0, 0, 0, smoothstep(.25, 2., dot(offCentre, offCentre)));
            }
            """
        );

    public string Name => name;
    public string Source => source;

    public bool IsLit { get; } = source.Contains("illuminate(");

    /// <summary>Whether what it draws depends on where the eye is, as lit surfaces' glints do.</summary>
    internal bool ReadsEye { get; } = source.Contains("illuminate(") || source.Contains("uEye");

    /// <summary>
    /// For a shader that does its own lighting, from the first <c>uLightCount</c> lights of <c>uLights</c> (three
    /// vectors each, see <see cref="LightValues"/>): the most that it takes. Others are compiled anew for each count.
    /// </summary>
    public int? MostLights { get; init; }

    /// <summary>Whether it may leave a pixel as it was, so that even drawn without blending it may not cover what is under it.</summary>
    public bool MayDiscard { get; } = source.Contains("discard");

    internal long Stamp { get; } = DeviceResource.NewStamp();

    /// <summary>One of the engine's own shaders by its name.</summary>
    public static Shader? Find(string name) => Array.Find([Unlit, Flat, Lit], shader => shader.Name == name);

    /// <summary>This shader with a keyword defined.</summary>
    internal Shader With(string keyword)
    {
        string definition = $"#define {keyword}\n";
        return source.Contains(definition)
            ? this
            : _variants.GetOrAdd(keyword, _ => new Shader(name, definition + source) { MostLights = MostLights });
    }
}
