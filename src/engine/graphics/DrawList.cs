/*
 * Turns cameras, canvases and lifted renderers into draw calls, and compares these with the last
 * list to find what must be drawn again. Update goes through each camera's world, then the
 * canvases, then what was lifted above them. NextView picks the View to which the calls described
 * after it refer. Renderers gather in a batch, which FlushBatch sorts and moves to the list, while
 * flat pieces go straight in after such a flush. Views are reused, so a call is good only until
 * the next update.
 */
using System.Runtime.InteropServices;

namespace Jigsaw.Engine;

/// <summary>Everything on the screen as a plain list in drawing order, and where it differs from the last one.</summary>
public sealed class DrawList
{
    private static readonly Material VignetteMaterial = new(Shader.Vignette, Blend.Alpha);
    private static readonly Ambience StudioAmbience = new()
    {
        Sky = new(0.72f, 0.7f, 0.68f),
        Ground = new(0.5f, 0.48f, 0.46f),
    };
    private static readonly LightValues StudioLight = new(
        new(Vector3.Normalize(new(-0.45f, 0.6f, -0.66f)), 0),
        new(0.56f, 0.54f, 0.5f, 1),
        LightValues.NoCone
    );

    private readonly List<DrawCall> _calls = [];
    private readonly List<View> _views = [];
    private readonly List<DrawCall> _batch = [];
    /// <summary>
    /// Compared from left to right; Index points into _batch and settles ties, so equal depths keep
    /// the order in which they were added.
    /// </summary>
    private readonly List<(int Layer, float Depth, int Index)> _batchOrder = [];
    private readonly List<(Viewpoint From, Renderer Renderer)> _lifted = [];
    private readonly Damage _damage = new();
    private readonly Damage _groundDamage = new();
    private Matrix4x4? _groundBefore;
    private Rect _groundClip;
    private int _viewCount;
    private long _revision;

    /// <summary>
    /// A span over the list's own storage, so it must not be held while calls are added or removed.
    /// </summary>
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    /// <summary>Window pixels per screen pixel.</summary>
    public float Density { get; private set; }

    /// <summary>
    /// How many calls, from the first, draw the world of the first camera where that has no perspective: the ground
    /// under all else, which can pan.
    /// </summary>
    public int GroundCount { get; private set; }

    /// <summary>How the ground moved in the last update; none where nothing changed, or it was not flat before and now.</summary>
    public GroundPan? Pan { get; private set; }

    private View View => _views[_viewCount - 1];

    /// <summary>Brings the list up to date, and gives the part of the screen that now looks different.</summary>
    public Rect Update(float density)
    {
        Pan = null;
        // No change was noted, so the old calls stand and the damage is empty. Density counts too,
        // since renderers are prepared for it.
        if (_revision == App.Current.Revision && density == Density)
            return default;

        (Density, _viewCount, GroundCount) = (density, 0, 0);
        _calls.Clear();
        Canvas.UpdateLayouts();
        foreach (var camera in Camera.Active)
            AddCamera(camera);
        foreach (var canvas in Canvas.Active)
            AddCanvas(canvas);
        AddLifted();

        // Read after the list is built, so that changes noted during layout and preparing do not
        // by themselves cause another update.
        _revision = App.Current.Revision;
        ComparePan();
        return _damage.Compare(Calls);
    }

    /// <summary>The shift of a flat ground since the last update, and what changed in it besides.</summary>
    private void ComparePan()
    {
        var before = _groundBefore;
        // The last ground call speaks for the ground. Where it is a clearing it has no view, and
        // then nothing can pan.
        var (view, clip) =
            GroundCount > 0 ? (_calls[GroundCount - 1].View, _calls[GroundCount - 1].Clip) : (null, default);
        _groundBefore = view is { IsFlat: true } ? view.ViewProjection : null;
        if (_groundBefore is null)
            GroundCount = 0;
        // Without a flat ground both times, in the same clip, there is no shift to give. The
        // comparison then only replaces the remembered list, and its result goes unused.
        if (before is not { } was || _groundBefore is not { } now || clip != _groundClip)
        {
            _groundClip = clip;
            _groundDamage.Compare(Calls[..GroundCount], default, clip);
            return;
        }

        // Clip space is 2 wide across the screen, hence the half: a translation that grows by 0.1
        // on a screen 1280 wide moves the ground by 64 pixels.
        var by = new Vector2(now.M41 - was.M41, now.M42 - was.M42) * Screen.Size / 2;
        // Where old pixels still show after the move: a clip from 0 to 1280 shifted by 64 keeps 64
        // to 1280.
        var kept = clip.Intersection(new Rect(clip.X + by.X, clip.Y + by.Y, clip.Width, clip.Height));
        Pan = new(by, _groundDamage.Compare(Calls[..GroundCount], by, kept), clip);
    }

    /// <summary>What a probe sees in its six directions, laid out over the screen as over the probe's picture.</summary>
    internal static DrawList Around(ReflectionProbe probe)
    {
        var list = new DrawList { Density = 1 };
        // Lifted renderers stay out of the picture, since only AddLifted would add them.
        foreach (var viewpoint in probe.Faces)
            list.AddWorld(viewpoint);
        return list;
    }

    /// <summary>Adds a flat piece of UI over everything so far.</summary>
    internal void AddFlat(Material material, PropertyBlock? properties, in Matrix4x4 model, Colour tint, Rect clip)
    {
        // Renderers added earlier must land below this piece and later ones above it, so the batch
        // ends here even if the piece turns out invisible.
        FlushBatch();
        var premultiplied = new Vector4(tint.Vector.AsVector3() * tint.A, tint.A);
        if (
            tint.A > 0
            && Describe(Mesh.Quad, material, properties, model, premultiplied, clip) is { Area.IsEmpty: false } call
        )
            _calls.Add(call);
    }

    /// <summary>Adds a renderer to those that are sorted among themselves until something flat follows.</summary>
    internal void AddRenderer(Renderer renderer, float opacity, Rect clip)
    {
        // Saves the work of preparing a renderer that is known beforehand to miss the clip; one
        // without such bounds is tested by its area below.
        if (
            renderer.BoundsBeforePreparing is { } room
            && ScreenArea(room, renderer.Transform.Matrix * View.ViewProjection, clip).IsEmpty
        )
            return;

        renderer.Prepare(Density);
        if (renderer is not { Mesh: { } mesh, Material: { } material })
            return;

        var model = renderer.Transform.Matrix;
        if (renderer.Magnification != 1)
            model = Matrix4x4.CreateScale(renderer.Magnification) * model;
        model.Translation += renderer.WorldOffset;
        // Colours are premultiplied, so an alpha of 0 lets an additive material add its light
        // without dimming what lies behind.
        var tint = new Vector4(new Vector3(opacity), material.Blend == Blend.Additive ? 0 : opacity);
        var call = Describe(mesh, material, renderer.Properties, model, tint, clip);
        if (call.Area.IsEmpty)
            return;
        if (renderer.Covers is { } covers)
            call.Cover = SquareArea(covers, model * View.ViewProjection).Intersection(clip);

        // Opaque surfaces go nearest first, so that hidden pixels are never shaded.
        float depth = Vector4.Transform(Vector3.Transform(mesh.Bounds.Centre, model), View.ViewProjection).Z;
        // The first key puts backdrops first, then opaque surfaces, then the sky from AddSky, then
        // the rest by their material's order. Backdrops and blended surfaces go farthest first:
        // depths 3 and 8 become -3 and -8, so 8 is drawn first. The index must be taken before the
        // call joins the batch.
        _batchOrder.Add(
            material.Blend switch
            {
                Blend.Backdrop => (int.MinValue, -depth, _batch.Count),
                Blend.Opaque => (int.MinValue + 1, depth, _batch.Count),
                _ => (material.Order, -depth, _batch.Count),
            }
        );
        _batch.Add(call);
    }

    /// <summary>
    /// Ends a group of renderers that sort and hide among themselves. If any is opaque, the depths
    /// are cleared first, so that surfaces drawn earlier cannot hide this group.
    /// </summary>
    internal void FlushBatch()
    {
        if (_batch.Count == 0)
            return;

        Rect area = default;
        bool hasOpaque = false;
        foreach (ref var call in CollectionsMarshal.AsSpan(_batch))
            (area, hasOpaque) = (area.Union(call.Area), hasOpaque || call.Material.Blend == Blend.Opaque);
        if (hasOpaque)
            AddClearing(area.Grown(2), Colour.Clear, depth: true);

        _batchOrder.Sort();
        // Without opaque surfaces no depths were cleared for this batch, so none are tested: those
        // left by an earlier one would hide the wrong things.
        foreach (var (_, _, index) in _batchOrder)
            _calls.Add(_batch[index] with { UsesDepth = hasOpaque && _batch[index].Material.Blend != Blend.Backdrop });
        _batch.Clear();
        _batchOrder.Clear();
    }

    private void LookFrom(in Viewpoint from)
    {
        var view = NextView();
        foreach (var light in Registry<Light>.Running)
            if (from.Layers.Has(light.SceneObject.Layer) && !light.IsDark)
                view.Lights.Add(light.Values);
        // For a viewport on the right half of the screen, Covering halves x and shifts it by 0.5,
        // so that -1 to 1 lands on 0 to 1.
        view.Set(from.ViewProjection * Covering(from.Viewport), from.Eye, Scenes.Ambience);
    }

    private void AddWorld(in Viewpoint from)
    {
        LookFrom(from);
        var clip = from.Clip;
        if (from.SkyDistance is float distance && Scenes.Ambience.Skybox is { } sky)
            AddSky(sky, Matrix4x4.CreateScale(distance) * Matrix4x4.CreateTranslation(from.Eye), clip);
        foreach (var renderer in Registry<Renderer>.Running)
        {
            if (!from.Layers.Has(renderer.SceneObject.Layer) || Canvas.Holds(renderer.Transform))
                continue;
            if (renderer.IsLifted)
                _lifted.Add((from, renderer));
            else
                AddRenderer(renderer, opacity: 1, clip);
        }
        FlushBatch();
    }

    /// <summary>After the opaque surfaces, so that it is shaded only where it shows.</summary>
    private void AddSky(Material sky, in Matrix4x4 model, Rect clip)
    {
        _batchOrder.Add((int.MinValue + 2, 0, _batch.Count));
        _batch.Add(Describe(Mesh.Cube, sky, null, model, Vector4.One, clip));
    }

    private void AddCamera(Camera camera)
    {
        var clip = camera.PixelRect;
        if (camera.Background is { } background)
            AddClearing(clip, background, depth: false);
        AddWorld(camera.Viewpoint);
        // Set by the first camera that adds a call, and before its vignette, which stays in place
        // on the screen when the ground pans.
        if (GroundCount == 0 && _calls.Count > 0)
            GroundCount = _calls.Count;

        if (camera.SceneObject.Get<Vignette>() is { IsRunning: true } vignette)
        {
            NextView().Set(Covering(camera.Viewport), default, StudioAmbience);
            AddFlat(VignetteMaterial, null, Matrix4x4.CreateScale(2), Colour.White.WithAlpha(vignette.Intensity), clip);
        }
    }

    private void AddLifted()
    {
        Viewpoint? current = null;
        foreach (var (from, renderer) in _lifted)
        {
            // Renderers were lifted camera by camera, so those of one viewpoint lie together.
            // Flushing at a change keeps depths measured from different viewpoints out of one
            // sort.
            if (from != current)
            {
                FlushBatch();
                LookFrom(from);
                current = from;
            }
            AddRenderer(renderer, opacity: 1, from.Clip);
        }
        FlushBatch();
        _lifted.Clear();
    }

    private void AddCanvas(Canvas canvas)
    {
        var view = NextView();
        view.Lights.Add(StudioLight);
        view.Set(canvas.ViewProjection, canvas.Transform.ToWorld(new Vector3(0, 0, -3000)), StudioAmbience);
        canvas.Draw(this);
    }

    private void AddClearing(Rect clip, Colour colour, bool depth)
    {
        long fingerprint = new Fingerprint().With(clip).With(colour).Value;
        _calls.Add(
            new DrawCall
            {
                Clip = clip,
                // Clearing depths shows nothing by itself.
                Area = depth ? default : clip,
                Tint = colour.Vector,
                UsesDepth = depth,
                Fingerprint = fingerprint,
                PanFreeFingerprint = fingerprint,
            }
        );
    }

    private View NextView()
    {
        // Adds a View only when the pool has run out; otherwise the next old one loses its lights
        // and is filled again.
        if (_viewCount++ == _views.Count)
            _views.Add(new View());
        View.Lights.Clear();
        return View;
    }

    /// <summary>From a viewport's clip space to that of the whole screen.</summary>
    private static Matrix4x4 Covering(Rect viewport) =>
        Matrix4x4.CreateScale(viewport.Width, viewport.Height, 1)
        * Matrix4x4.CreateTranslation(new Vector3(viewport.Centre * 2 - Vector2.One, 0));

    private DrawCall Describe(
        Mesh mesh,
        Material material,
        PropertyBlock? properties,
        in Matrix4x4 model,
        Vector4 tint,
        Rect clip
    )
    {
        // Leaves out the view, so that it can be joined with either of the view's fingerprints
        // below. A shader that reads the eye gets the full one, as moving the camera can change
        // its colours and not just their place.
        long own = new Fingerprint()
            .With(mesh.Stamp)
            .With(material.Shader.Stamp)
            .With(material.Fingerprint)
            .With(properties?.Fingerprint ?? 0)
            .With(model)
            .With(tint)
            .With(clip)
            .Value;
        return new()
        {
            Mesh = mesh,
            Material = material,
            Properties = properties,
            View = View,
            Model = model,
            Tint = tint,
            Clip = clip,
            Area = ScreenArea(mesh.Bounds, model * View.ViewProjection, clip),
            Fingerprint = new Fingerprint(View.Fingerprint).With(own).Value,
            PanFreeFingerprint = new Fingerprint(material.Shader.ReadsEye ? View.Fingerprint : View.PanFreeFingerprint)
                .With(own)
                .Value,
        };
    }

    /// <summary>Where a rectangle in x and y falls on the screen, if it lies square to it; otherwise nowhere.</summary>
    internal static Rect SquareArea(Rect area, in Matrix4x4 toClipSpace)
    {
        const float Near = 1e-3f;
        Span<Vector2> corners = stackalloc Vector2[4];
        for (int corner = 0; corner < 4; corner++)
        {
            var point = Vector4.Transform(new Vector3(area.At(new Vector2(corner & 1, corner >> 1)), 0), toClipSpace);
            if (point.W <= 0)
                return default;
            corners[corner] = (point.AsVector2() / point.W + Vector2.One) * Screen.Size / 2;
        }

        // The sides from the first corner, along x and along y, each lie along one of the screen's axes.
        var (along, up) = (corners[1] - corners[0], corners[2] - corners[0]);
        // The fourth corner must complete a parallelogram whose sides follow the screen's axes,
        // either way round. A quarter turn passes, while a turn by 45 degrees gives an empty area,
        // so that no cover is claimed.
        bool isSquare =
            Vector2.Distance(corners[3], corners[1] + up) < Near
            && (
                MathF.Abs(along.Y) < Near && MathF.Abs(up.X) < Near
                || MathF.Abs(along.X) < Near && MathF.Abs(up.Y) < Near
            );
        return isSquare ? Rect.Between(corners[0], corners[3]) : default;
    }

    private static Rect ScreenArea(Bounds bounds, in Matrix4x4 toClipSpace, Rect clip)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < (bounds.Size.Z > 0 ? 8 : 4); corner++)
        {
            var point = Vector4.Transform(
                bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2),
                toClipSpace
            );
            // A corner behind the eye has no usable place on the screen, so the area is taken as
            // the whole clip: rather too much than too little.
            if (point.W <= 0)
                return clip;

            var onScreen = point.AsVector2() / point.W;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        // Adding 1 turns -1 to 1 into 0 to 2: on a screen 1280 wide, 0.5 becomes 1.5 times 640, or
        // 960. Outside the clip the result is empty, by which AddFlat and AddRenderer drop a call.
        return Rect.Between(min + Vector2.One, max + Vector2.One).Scaled(Screen.Size / 2).Intersection(clip);
    }
}
