namespace Jigsaw.Engine;

/// <summary>Looks along its object's z axis and draws what it sees into a part of the screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera tagged "MainCamera".</summary>
    public static Camera? Main => Active.Find(static camera => camera.SceneObject.Tag == MainTag);

    public bool IsOrthographic { get; init; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize
    {
        get;
        set => App.Change(ref field, value);
    } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView
    {
        get;
        set => App.Change(ref field, value);
    } = 60;

    public float NearClip
    {
        get;
        set => App.Change(ref field, value);
    } = 0.3f;

    public float FarClip
    {
        get;
        set => App.Change(ref field, value);
    } = 1000;

    /// <summary>The part of the screen that it fills, from 0 to 1.</summary>
    public Rect Viewport
    {
        get;
        set => App.Change(ref field, value);
    } = Rect.Unit;

    /// <summary>How far the camera's axis lies from the middle of the viewport, as a share of the viewport.</summary>
    public Vector2 LensShift { get; init; }

    /// <summary>What the viewport is cleared to; without one the camera draws over those before it.</summary>
    public Colour? Background
    {
        get;
        set => App.Change(ref field, value);
    }

    /// <summary>Whether the scene's <see cref="Ambience.Skybox"/> is drawn behind everything.</summary>
    public bool ShowsSky
    {
        get;
        set => App.Change(ref field, value);
    }

    public LayerMask Layers
    {
        get;
        set => App.Change(ref field, value);
    } = LayerMask.All;

    /// <summary>Cameras draw from the lowest order to the highest, and all before the canvases.</summary>
    public int Order { get; init; }

    public Rect PixelRect => Viewport.Scaled(Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    internal static List<Camera> Active => Registry<Camera>.Running;

    internal Viewpoint Viewpoint =>
        new(ViewProjection, Transform.Position, Viewport, Layers, ShowsSky ? FarClip : null);

    /// <summary>From the world to the viewport's clip space.</summary>
    internal Matrix4x4 ViewProjection
    {
        get
        {
            var view =
                Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            return view
                * (
                    IsOrthographic
                        ? Matrix4x4.CreateOrthographicLeftHanded(
                            2 * OrthographicSize * Aspect,
                            2 * OrthographicSize,
                            NearClip,
                            FarClip
                        )
                        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                            float.DegreesToRadians(FieldOfView),
                            Aspect,
                            NearClip,
                            FarClip
                        )
                )
                * Matrix4x4.CreateTranslation(new Vector3(2 * LensShift, 0));
        }
    }

    private Vector2 AxisOnScreen => PixelRect.Centre + PixelRect.Size * LensShift;

    /// <summary>A point's place on the screen, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new Vector3(AxisOnScreen + seen.AsVector2() / UnitsPerPixel(seen.Z), seen.Z);
    }

    /// <summary>The point seen at (x, y) on the screen, z units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var seen = new Vector3((screen.AsVector2() - AxisOnScreen) * UnitsPerPixel(screen.Z), screen.Z);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    /// <summary>The ray through a screen point, from the near plane on.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorld(new Vector3(screen, NearClip));
        return new Ray(origin, IsOrthographic ? Transform.Forward : Vector3.Normalize(origin - Transform.Position));
    }

    protected override void OnEnable()
    {
        int later = Active.FindIndex(other => other.Order > Order);
        Active.Insert(later < 0 ? Active.Count : later, this);
    }

    protected override void OnDisable() => Registry<Camera>.Remove(this);

    private float UnitsPerPixel(float distance) =>
        2 * (IsOrthographic ? OrthographicSize : distance * float.TanPi(FieldOfView / 360)) / PixelRect.Height;
}
