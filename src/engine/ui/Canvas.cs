namespace Jigsaw.Engine;

/// <summary>
/// The root of a screenful of UI, on a UI object. It is drawn over all cameras, each child over the ones before it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>How far in front of and behind the canvas a 3D object among the UI may lie, in canvas units.</summary>
    private const float Depth = 20_000;

    private static readonly ProcessWide<long> LaidOutAt = new();

    private readonly List<Renderer> _lifted = [];

    /// <summary>The canvas is scaled to be at least this large, and exactly so on one axis.</summary>
    public Vector2 ReferenceSize { get; init; } = new(1280, 720);

    /// <summary>An upright orthographic camera whose view the canvas fills in the world; without one a unit is a pixel.</summary>
    public Camera? Camera { get; init; }

    public float DistanceFromCamera { get; init; } = 10;

    /// <summary>A canvas of a higher order lies over one of a lower.</summary>
    public int Order { get; init; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    internal static List<Canvas> Active => Registry<Canvas>.Running;

    internal Matrix4x4 ViewProjection
    {
        get
        {
            var size = SceneObject.Rect.Size;
            Matrix4x4.Invert(Transform.Matrix, out var toCanvas);
            return toCanvas * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, -Depth, Depth);
        }
    }

    /// <summary>Runs the layouts now if anything has changed. Drawing and ray casts do so themselves.</summary>
    public static void UpdateLayouts()
    {
        if (LaidOutAt.Value == App.Current.Revision)
            return;

        foreach (var canvas in Active)
        {
            canvas.FitScreen();
            Arrange(canvas.Transform);
        }

        LaidOutAt.Value = App.Current.Revision;
    }

    public Vector2 WorldToScreen(Vector3 world) =>
        (world - Transform.Position).AsVector2() * PixelsPerWorldUnit + Screen.Size / 2;

    /// <summary>The point of the canvas's plane at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) =>
        Transform.Position + new Vector3((screen - Screen.Size / 2) / PixelsPerWorldUnit, 0);

    /// <summary>Where an upright rectangle of this canvas lies on the screen.</summary>
    public Rect ScreenRect(RectTransform rect) =>
        Rect.Between(
            WorldToScreen(rect.ToWorld(new Vector3(rect.Rect.Min, 0))),
            WorldToScreen(rect.ToWorld(new Vector3(rect.Rect.Max, 0)))
        );

    /// <summary>Appends this canvas's objects that take the pointer at a screen point, the topmost first.</summary>
    public void Raycast(Vector2 point, List<SceneObject> hits)
    {
        UpdateLayouts();
        // On the screen's very edge, rounding could let the point slip past something that fills the screen.
        var halfPixel = new Vector2(0.5f);
        Raycast(SceneObject, ScreenToWorld(Vector2.Clamp(point, halfPixel, Screen.Size - halfPixel)), hits);
    }

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable()
    {
        int later = Active.FindIndex(other => other.Order > Order);
        Active.Insert(later < 0 ? Active.Count : later, this);
    }

    protected override void OnDisable() => Registry<Canvas>.Remove(this);

    // The screen's size may be set by another creation hook of the same scene.
    protected override void OnStart() => FitScreen();

    /// <summary>Whether an object lies below a UI object, and so is for a canvas to draw.</summary>
    internal static bool Holds(Transform? transform) =>
        transform is not null && (transform is RectTransform || Holds(transform.Parent));

    internal void Draw(DrawList list)
    {
        var screen = Rect.Unit.Scaled(Screen.Size);
        Draw(list, SceneObject, opacity: 1, screen);
        list.FlushBatch();
        foreach (var renderer in _lifted)
            list.AddRenderer(renderer, opacity: 1, screen);
        list.FlushBatch();
        _lifted.Clear();
    }

    private float PixelsPerWorldUnit => ScaleFactor / Transform.LocalScale.X;

    private static void Arrange(Transform transform)
    {
        if (transform is not RectTransform || !transform.SceneObject.IsActive)
            return;

        if (transform.SceneObject.Get<Layout>() is { IsRunning: true } layout)
            layout.Arrange();
        for (int i = 0; i < transform.Children.Count; i++)
            Arrange(transform.Children[i]);
        // Only now is the content's height known.
        transform.SceneObject.Get<ScrollRect>()?.KeepInRange();
    }

    private static void Raycast(SceneObject target, Vector3 world, List<SceneObject> hits)
    {
        if (
            target is not { IsActive: true, Transform: RectTransform rect }
            || target.Get<UiGroup>() is { TakesPointer: false }
        )
            return;

        var graphic = target.Get<Graphic>() is { IsRunning: true, TakesPointer: true } found ? found : null;
        bool clips = target.Get<RectClip>() is not null;
        bool isInside = (clips || graphic is not null) && rect.Rect.Contains(rect.ToLocal(world).AsVector2());
        if (clips && !isInside)
            return;

        for (int i = rect.Children.Count - 1; i >= 0; i--)
            Raycast(rect.Children[i].SceneObject, world, hits);
        if (isInside && graphic is not null)
            hits.Add(target);
    }

    private void FitScreen()
    {
        var rect = SceneObject.Rect;
        rect.SizeDelta = Screen.Size / ScaleFactor;
        rect.LocalScale = new Vector3(Camera is null ? ScaleFactor : 2 * Camera.OrthographicSize / rect.SizeDelta.Y);
        rect.Position = Camera is null
            ? new Vector3(Screen.Size / 2, 0)
            : Camera.Transform.Position + Vector3.UnitZ * DistanceFromCamera;
    }

    private void Draw(DrawList list, SceneObject target, float opacity, Rect clip)
    {
        opacity *= target.Get<UiGroup>()?.Opacity ?? 1;
        if (!target.IsActive || opacity <= 0)
            return;

        for (int i = 0; i < target.Components.Count; i++)
        {
            switch (target.Components[i])
            {
                case Graphic { IsRunning: true, Colour.A: > 0 } graphic:
                    graphic.Draw(list, this, graphic.Colour.WithAlpha(graphic.Colour.A * opacity), clip);
                    break;
                case Renderer { IsRunning: true, IsLifted: true } renderer:
                    _lifted.Add(renderer);
                    break;
                case Renderer { IsRunning: true } renderer:
                    list.AddRenderer(renderer, opacity, clip);
                    break;
            }
        }

        if (target.Get<RectClip>() is not null)
            clip = clip.Intersection(ScreenRect(target.Rect));
        for (int i = 0; i < target.Transform.Children.Count; i++)
            Draw(list, target.Transform.Children[i].SceneObject, opacity, clip);
    }
}
