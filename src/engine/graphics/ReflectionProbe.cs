namespace Jigsaw.Engine;

/// <summary>A picture of everything around a point, taken on request, for shiny surfaces to reflect.</summary>
/// <param name="side">The pixels along each of the picture's six square faces.</param>
public sealed class ReflectionProbe(int side) : Component
{
    /// <summary>
    /// GLSL for a shader that a probe feeds: <c>reflection(direction, blur)</c> is what lies in a direction from the
    /// surface, halved in sharpness by each step of blur.
    /// </summary>
    public const string Lookup = """
        uniform sampler2D _Probe;
        uniform vec4 _ProbePlace; // and the side of a face
        uniform vec4 _ProbeMin, _ProbeMax;
        vec3 reflection(vec3 direction, float blur) {
            vec3 exits = max((_ProbeMax.xyz - vWorld) / direction, (_ProbeMin.xyz - vWorld) / direction);
            vec3 seen = vWorld + direction * min(min(exits.x, exits.y), exits.z) - _ProbePlace.xyz;
            vec3 size = abs(seen);
            vec4 face = size.x > max(size.y, size.z) ? vec4(seen.yzx, 0)
                : size.y > size.z ? vec4(seen.zxy, 1)
                : vec4(seen, 2);
            float edge = 1. - exp2(blur) / _ProbePlace.w;
            vec2 within = clamp(face.xy / vec2(face.z, abs(face.z)), -edge, edge) * .5 + .5;
            return textureLod(_Probe, (within + vec2(face.w, face.z < 0.)) / vec2(3, 2), blur).rgb;
        }

        """;

    private const float NearClip = 0.05f;
    private const float FarClip = 100;

    private bool _isWaiting;

    /// <summary>The faces towards x, y and z, with their opposites in the row above. Black until it is taken.</summary>
    public Texture Picture { get; } = new(3 * side, 2 * side);

    /// <summary>The room around the probe. Reflections are placed as if all that it sees lay on these walls.</summary>
    public required Bounds Walls { get; init; }

    internal IEnumerable<Viewpoint> Faces => Enumerable.Range(0, 6).Select(face => Face(face % 3, face / 3));

    /// <summary>Takes the pictures that were asked for, with a device that draws a list onto pixels.</summary>
    public static void CaptureWaiting(Action<DrawList, Pixels> photograph)
    {
        foreach (var probe in Registry<ReflectionProbe>.Running)
        {
            if (!probe._isWaiting)
                continue;

            probe._isWaiting = false;
            using var film = probe.Picture.Read();
            photograph(DrawList.Around(probe), film);
            probe.Picture.Replace(film);
        }
    }

    /// <summary>Has the picture taken anew before this frame is drawn.</summary>
    public void Render()
    {
        _isWaiting = true;
        // Or the old light would linger, in the shiny surfaces of the new picture.
        Picture.Replace(null);
    }

    /// <summary>Makes a renderer whose shader uses <see cref="Lookup"/> reflect this probe's picture.</summary>
    public void Feed(Renderer renderer)
    {
        renderer.Properties.Set("_Probe", Picture);
        renderer.Properties.Set("_ProbePlace", new Vector4(Transform.Position, side));
        renderer.Properties.Set("_ProbeMin", new Vector4(Walls.Min, 0));
        renderer.Properties.Set("_ProbeMax", new Vector4(Walls.Max, 0));
    }

    protected override void OnEnable() => Registry<ReflectionProbe>.Add(this);

    protected override void OnDisable() => Registry<ReflectionProbe>.Remove(this);

    private Viewpoint Face(int axis, int row)
    {
        var forward = Vector3.Zero.WithElement(axis, 1 - 2 * row);
        var up = Vector3.Zero.WithElement((axis + 2) % 3, 1);
        return new Viewpoint(
            Matrix4x4.CreateLookToLeftHanded(Transform.Position, forward, up)
                * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, NearClip, FarClip),
            Transform.Position,
            new Rect(axis / 3f, row / 2f, 1 / 3f, 1 / 2f),
            LayerMask.All,
            FarClip
        );
    }
}
