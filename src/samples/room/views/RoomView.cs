/*
 * Assembles the scene in one pass: Build makes a RoomView, whose fields hold the manager, the
 * room's root, a shared material and the list of solids, and runs the Add methods over them. Place
 * makes a bare object, and Piece builds on it by adding a renderer, a reflection probe's feed and
 * a Joinery. The order in Build matters: probes come before the pieces they feed, AddShadows after
 * the pieces whose solids it reads, and RoomControls last, when the manager has been filled.
 */
using static Jigsaw.Samples.RoomPlan;

namespace Jigsaw.Samples;

/// <summary>Builds the room demo: a loft bedroom with a mezzanine.</summary>
internal sealed partial class RoomView
{
    /// <summary>Wide enough to leave the bars room for the controls.</summary>
    private const float PictureShape = 2.25f;

    // The turns that put a piece's back against a wall.
    private const float AtLeftWall = -90;
    private const float AtRightWall = 90;
    /// <summary>
    /// At turn 0 a piece has its back towards plus Z, so it takes a half turn to put it against the
    /// wall at -HalfDepth, where the picture lamp hangs.
    /// </summary>
    private const float AtBackWall = 180;

    private readonly Manager _manager = new SceneObject(nameof(Manager)).Add<Manager>();
    private readonly Transform _room = new SceneObject("Room").Transform;
    /// <summary>
    /// Everything that Piece makes shares this one instance, so the shader set in AddShadows
    /// reaches all of it at once.
    /// </summary>
    private readonly Material _furnished = new(Shader.Lit);
    /// <summary>
    /// Each Joinery made by Piece or Shade is given this same list, and AddShadows reads it
    /// afterwards.
    /// </summary>
    private readonly List<Solid> _solids = [];

    public static void Build()
    {
        var view = new RoomView();
        view.AddProbes();
        view.AddBuilding();
        view.AddFurniture();
        view.AddLamps();
        view.AddShadows();
        view.AddWeather();
        view.AddCameras();
        RoomControls.Build(view._manager);
    }

    /// <summary>
    /// Position and facing are relative to the parent, or to the world where parent is null.
    /// Without a facing the object looks along plus Z.
    /// </summary>
    private static SceneObject Place(string name, Transform? parent, Vector3 at, Vector3? facing = null)
    {
        var placed = new SceneObject(name, parent);
        placed.Transform.LocalPosition = at;
        placed.Transform.LocalRotation = Angles.Facing(facing ?? Vector3.UnitZ);
        return placed;
    }

    /// <summary>
    /// A piece that names no probe is fed by Probe_Main, which must therefore exist before the
    /// first such call.
    /// </summary>
    private Joinery Piece(string name, Vector3 at = default, float turn = 0, ReflectionProbe? probe = null)
    {
        var piece = Place(name, _room, at);
        // Replaces the rotation set by Place with a turn in degrees about Y alone, which keeps the
        // piece upright.
        piece.Transform.LocalAngles = Vector3.UnitY * turn;
        var renderer = piece.Add(new Renderer { Material = _furnished });
        (probe ?? _manager.Probe_Main).Feed(renderer);
        return new Joinery(renderer, _solids);
    }

    private void AddProbes()
    {
        _manager.Probe_Main = Probe(nameof(Manager.Probe_Main), new(1.2f, 1.4f, 0.2f), side: 320);
        _manager.Probe_Ceiling = Probe(nameof(Manager.Probe_Ceiling), new(-1, 2.7f, 0.6f), side: 64);
        _manager.Probe_Bed = Probe(nameof(Manager.Probe_Bed), new(-3.1f, 1.2f, 0), side: 64);
        _manager.Probe_Mezzanine = Probe(nameof(Manager.Probe_Mezzanine), new(2.6f, 3.5f, 1), side: 128);

        static ReflectionProbe Probe(string name, Vector3 at, int side) =>
            Place(name, null, at).Add(new ReflectionProbe(side) { Walls = Walls });
    }

    /// <summary>What stops the light also stops a press on a lamp behind it.</summary>
    private void AddShadows()
    {
        // Needs the finished list, as a solid added after this method gets no obstacle. The
        // material stays the same object and only its shader changes, so the renderers need no new
        // assignment.
        _furnished.Shader = RoomShaders.Furnished(_solids);
        foreach (var solid in _solids)
        {
            var obstacle = Place("Obstacle", _room, solid.Centre);
            obstacle.Transform.LocalAngles = Vector3.UnitY * solid.Turn;
            obstacle.Add(new BoxCollider { Size = solid.Size });
        }
    }

    private void AddWeather()
    {
        _manager.SKY_Day = RoomSky.Day.ToMaterial();
        _manager.SKY_Evening = RoomSky.Evening.ToMaterial();
        _manager.SKY_Night = RoomSky.Night.ToMaterial();
        _manager.SKY_LowSun = RoomSky.LowSun.ToMaterial();
        _manager.SKY_Cloudy = RoomSky.Cloudy.ToMaterial();
        _manager.SKY_Stonewall = RoomSky.Stonewall.ToMaterial();
        _manager.SKY_Sunset = RoomSky.Sunset.ToMaterial();
        _manager.Sun1 = Sun(nameof(Manager.Sun1), new(0.42f, 0.8f, 1), new(2.9f, 2.5f, 1.9f));
        _manager.Sun2 = Sun(nameof(Manager.Sun2), new(-0.35f, 0.4f, 1), new(0.5f, 0.3f, 0.36f));
        // Takes its direction from the sunset sky itself, so that light and sky agree. That sky
        // must have a sun, or reading Value throws.
        _manager.Sun3 = Sun(nameof(Manager.Sun3), RoomSky.Sunset.Sun!.Value, new(3.6f, 1.3f, 0.3f));

        // The vector from points towards the sun, so the light faces the opposite way. No
        // Intensity is set here; the strength lies in colours that go above 1.
        static SceneObject Sun(string name, Vector3 from, Colour colour) =>
            Place(name, null, default, -from).Add(new Light { Colour = colour }).SceneObject;
    }

    private void AddCameras()
    {
        const float wide = 52,
            close = 32;
        var cameras = new SceneObject("Cameras").Transform;
        var m = _manager;
        m.Camera1 = Shot(new(1.5f, 1.55f, -2.45f), new(-2.45f, 1.68f, 1.7f), wide);
        m.Camera2 = Shot(new(1.7f, 1.4f, 0.5f), new(-4, 1.3f, 0.5f), 42);
        m.Camera3 = Shot(new(-3.3f, 1.7f, -1.6f), new(1.6f, 1.95f, 1.7f), wide);
        m.Camera4 = Shot(new(-3.2f, 1.7f, 2.9f), new(1.5f, 1.9f, -1.9f), wide);
        m.Camera5 = Shot(new(1.3f, 1.5f, 2), new(-2.8f, 1.3f, -2), 48);
        m.Camera6 = Shot(new(-0.6f, 1.6f, -2.4f), new(-0.4f, 2, 3.5f), 48);
        m.Camera7 = Shot(new(0.9f, 2.7f, -1.9f), new(-2.4f, 0.75f, 1.1f), 44);
        m.Camera8 = Shot(new(-1.2f, 1.35f, 0.7f), new(4, 1.3f, 0.2f), 40);
        m.Camera9 = Shot(new(-0.4f, 4.1f, -1.6f), new(3.6f, 3.4f, 0.9f), 42);
        m.Camera10 = Shot(new(-3.7f, 2.7f, -3.1f), new(0.1f, 1.9f, 1.3f), 54);
        m.CameraDetail1 = Shot(new(-2.2f, 1.2f, -1.7f), new(-3.8f, 0.85f, -0.7f), close);
        m.CameraDetail2 = Shot(new(-2.1f, 1.3f, 2.6f), new(-3.8f, 0.95f, 1.6f), close);
        m.CameraDetail3 = Shot(new(-0.7f, 1.5f, 0.5f), new(-3.8f, 1.45f, 0.5f), 40);
        m.CameraDetail4 = Shot(new(-1, 1.15f, -0.2f), new(0.8f, 0.92f, 2.6f), 36);
        m.CameraDetail5 = Shot(new(0.9f, 3.1f, -1.3f), new(-1, 3.35f, 0.6f), close);
        m.CameraDetail6 = Shot(new(-1.5f, 1.4f, 0), new(-2.75f, 1.25f, -3.4f), 42);
        m.CameraDetail7 = Shot(new(-1.2f, 1.6f, 1.2f), new(0.2f, 2, -3.1f), 50);
        m.CameraDetail8 = Shot(new(0.6f, 1.5f, -1.4f), new(3.5f, 1.35f, 0.4f), 42);
        m.CameraDetail9 = Shot(new(2.1f, 3.6f, -0.2f), new(3.7f, 3.45f, 2.1f), 42);
        m.CameraDetail10 = Shot(new(-0.55f, 0.85f, 1.6f), new(-0.05f, 0.6f, 2.7f), 26);
        m.CameraDetail11 = Shot(new(2.3f, 1.3f, 0.5f), new(2.8f, 1.05f, 3.4f), 42);

        // Shot leaves each camera inactive, so this is the only one switched on when the method
        // ends.
        m.Camera1.IsActive = true;
        m.CameraMain = m.Camera1.Get<Camera>()!;

        SceneObject Shot(Vector3 from, Vector3 at, float degrees)
        {
            // Counted before the new shot joins the children, so names follow the order of the
            // calls: the tenth is Camera10 and the eleventh CameraDetail1. A shot inserted earlier
            // shifts the names of those after it, but not the manager's members that hold them.
            int number = cameras.Children.Count + 1;
            string name = number <= 10 ? $"Camera{number}" : $"CameraDetail{number - 10}";
            // Subtracting turns the target point into a direction: Camera1 looks along (-3.95,
            // 0.13, 4.15).
            var shot = Place(name, cameras, from, at - from);
            (shot.Tag, shot.IsActive) = (Camera.MainTag, false);
            shot.Add(
                new Camera
                {
                    FieldOfView = degrees,
                    NearClip = 0.1f,
                    FarClip = 60,
                    ShowsSky = true,
                }
            );
            shot.Add(new AspectRation { newAspectRatio = PictureShape });
            shot.Add(new Vignette { Intensity = 0.22f });
            shot.Add<ColliderPicker>();
            return shot;
        }
    }
}
