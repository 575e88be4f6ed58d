namespace Jigsaw.Engine;

/// <summary>What the draw calls of one camera or one canvas share.</summary>
public sealed class View
{
    /// <summary>From the world to the clip space of the whole screen, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }
    public Colour Sky { get; private set; }
    public Colour Ground { get; private set; }
    public List<LightValues> Lights { get; } = [];

    /// <summary>Equal for two views that give every shader the same values.</summary>
    internal long Fingerprint { get; private set; }

    /// <summary>
    /// Equal for two views that differ at most by a shift across the screen, with the eye shifted alike. A shader that
    /// reads the eye sees such views differently; see <see cref="Shader.ReadsEye"/>.
    /// </summary>
    internal long PanFreeFingerprint { get; private set; }

    /// <summary>Whether a shift of the view moves everything by the same number of pixels, as without perspective.</summary>
    internal bool IsFlat => ViewProjection is { M14: 0, M24: 0, M34: 0, M44: 1 };

    /// <summary>Sets everything but the lights, which must be in place already.</summary>
    internal void Set(in Matrix4x4 viewProjection, Vector3 eye, Ambience ambience)
    {
        (ViewProjection, Eye) = (viewProjection, eye);
        (Sky, Ground) = (ambience.Sky * ambience.Intensity, ambience.Ground * ambience.Intensity);
        var unshifted = viewProjection with { M41 = 0, M42 = 0 };
        var fingerprint = new Fingerprint().With(Sky).With(Ground);
        foreach (var light in Lights)
            fingerprint = fingerprint.With(light);
        Fingerprint = fingerprint.With(viewProjection).With(new Vector4(eye, 0)).Value;
        PanFreeFingerprint = IsFlat ? fingerprint.With(unshifted).Value : Fingerprint;
    }
}
