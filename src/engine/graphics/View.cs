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

    internal long Fingerprint { get; private set; }

    /// <summary>Sets everything but the lights, which must be in place already.</summary>
    internal void Set(in Matrix4x4 viewProjection, Vector3 eye, Ambience ambience)
    {
        (ViewProjection, Eye) = (viewProjection, eye);
        (Sky, Ground) = (ambience.Sky * ambience.Intensity, ambience.Ground * ambience.Intensity);
        var fingerprint = new Fingerprint().With(viewProjection).With(Sky).With(Ground);
        foreach (var light in Lights)
            fingerprint = fingerprint.With(light);
        Fingerprint = fingerprint.Value;
    }
}
