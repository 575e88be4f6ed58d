/*
 * Builds the room's lamps and gives the manager both the lamps and the light objects inside them.
 * AddLamps calls a builder for each kind of lamp; the builder makes a body with Piece, hangs a
 * glowing part on it with Shade, adds lights with Spot or Point and passes them to Switchable,
 * which joins them into a LightOnOff on the body. Measures inside a builder are relative to the
 * body, so they move and turn with it. The probes handed to Piece must exist already, so AddLamps
 * has to run after AddProbes.
 */
using static Jigsaw.Samples.RoomPlan;
using static Jigsaw.Samples.Stuff;

namespace Jigsaw.Samples;

internal sealed partial class RoomView
{
    private const float ShadeGlow = 2.6f;
    private const float BulbGlow = 7;

    private static readonly Colour Lamplight = new(1, 0.66f, 0.34f);

    /// <summary>
    /// Each nameof gives a lamp's object the name of the manager's member that holds it, so
    /// renaming the member renames the object too. The lamps are built first because the lights
    /// assigned below are read from them.
    /// </summary>
    private void AddLamps()
    {
        var m = _manager;
        m.INT_Wall_Bed_L = Sconce(
            nameof(m.INT_Wall_Bed_L),
            new(-HalfWidth, 1.6f, BedZ - BedsideOffset),
            AtLeftWall,
            m.Probe_Bed
        );
        m.INT_Wall_Bed_R = Sconce(
            nameof(m.INT_Wall_Bed_R),
            new(-HalfWidth, 1.6f, BedZ + BedsideOffset),
            AtLeftWall,
            m.Probe_Bed
        );
        m.INT_Mezzanine = Sconce(
            nameof(m.INT_Mezzanine),
            new(HalfWidth, MezzanineFloor + 1.25f, 1.3f),
            AtRightWall,
            m.Probe_Mezzanine
        );
        m.INT_TableLight = TableLamp(nameof(m.INT_TableLight), BedZ - BedsideOffset);
        m.INT_TableLight_R = TableLamp(nameof(m.INT_TableLight_R), BedZ + BedsideOffset);
        m.INT_Leukon = FloorLamp(nameof(m.INT_Leukon));
        m.INT_CeilingLamp = CeilingLamp(nameof(m.INT_CeilingLamp));
        m.INT_Wall = PictureLamp(nameof(m.INT_Wall));
        m.INT_Wardrobe = WardrobeLamp(nameof(m.INT_Wardrobe));

        (m.Light_BedWall_S_Up, m.Light_BedWall_S_Down) = LightsOf(m.INT_Wall_Bed_L);
        (m.Light_BedWall_R_Up, m.Light_BedWall_R_Down) = LightsOf(m.INT_Wall_Bed_R);
        (m.Light_Mezzanine_UP, m.Light_Mezzanine_DOWN) = LightsOf(m.INT_Mezzanine);
        (m.Light_TableLamp_L_Spot, m.Light_TableLamp_L_Point) = LightsOf(m.INT_TableLight);
        (m.Light_TableLamp_R_Spot, m.Light_TableLamp_R_Point) = LightsOf(m.INT_TableLight_R);
        (m.Light_Leukon_Up, m.Light_Leukon_Down) = LightsOf(m.INT_Leukon);
        (m.Light_Wardrobe_S, m.Light_Wardrobe_D) = LightsOf(m.INT_Wardrobe);
        (m.Light_Ceiling, m.Light_Wall) = (m.INT_CeilingLamp.Light1, m.INT_Wall.Light1);

        // The pair keeps the order in which the builder passed its lights to Switchable: up before
        // down for the sconces and the floor lamp, spot before point for the table lamps, left
        // before right for the wardrobe. Swapping those arguments would swap the manager's lights
        // without any error.
        static (SceneObject, SceneObject) LightsOf(LightOnOff lamp) => (lamp.Light1, lamp.Light2);
    }

    private LightOnOff Sconce(string name, Vector3 at, float turn, ReflectionProbe probe)
    {
        // Minus Z points away from the wall once the turn has put the piece's back against it, so
        // the shade stands 0.16 into the room.
        var centre = new Vector3(0, 0, -0.16f);
        var body = Piece(name, at, turn, probe)
            .Rod(Brass, default, new(0, 0, -0.02f), 0.06f)
            .Rod(Brass, default, centre, 0.012f)
            .Rod(Brass, centre - Vector3.UnitY * 0.025f, centre + Vector3.UnitY * 0.025f, 0.064f);
        // The rod's ends are relative to centre, since the shade is an object of its own placed
        // there. The spots below are placed from the body and so need centre itself.
        var shade = Shade(body, centre).Rod(Linen, new(0, -0.15f, 0), new(0, 0.15f, 0), 0.06f);
        return Switchable(
            body,
            shade,
            Spot(body, "Up", centre, Vector3.UnitY, 3),
            Spot(body, "Down", centre, -Vector3.UnitY, 1.8f)
        );
    }

    private LightOnOff TableLamp(string name, float z)
    {
        var centre = new Vector3(0, 0.42f, 0);
        var body = Piece(name, new(0.27f - HalfWidth, BedsideHeight, z), probe: _manager.Probe_Bed)
            .Rod(Brass, default, centre, 0.008f);
        Vase(body, China, default, 0.3f);
        var shade = Shade(body, centre).Turned(Linen, default, Drum(0.17f, 0.11f, 0.22f));
        var bulb = Shade(body, centre).Ball(China, new(0, -0.02f, 0), new(0.07f));
        return Switchable(
            body,
            shade,
            Spot(body, "Spot", centre, -Vector3.UnitY, 1),
            Point(body, "Point", centre, 1.1f),
            bulb
        );
    }

    private LightOnOff FloorLamp(string name)
    {
        var centre = new Vector3(0, 1.55f, 0);
        var body = Piece(name, new(1.5f, 0, 2.95f))
            .Legs(Walnut, new(0, 1.3f, 0), new(0.04f, 0.04f), 0.013f)
            .Rod(Brass, new(0, 1.24f, 0), new(0, 1.4f, 0), 0.045f);
        var shade = Shade(body, centre).Turned(Linen, default, Drum(0.26f, 0.22f, 0.36f));
        var bulb = Shade(body, centre).Ball(China, new(0, -0.15f, 0), new(0.11f));
        return Switchable(
            body,
            shade,
            Spot(body, "Up", centre, Vector3.UnitY, 4),
            Spot(body, "Down", centre, -Vector3.UnitY, 3.5f),
            bulb
        );
    }

    private LightOnOff CeilingLamp(string name)
    {
        const float drop = 1.7f;
        // The origin hangs 1.7 below the ceiling, so a rod from it up to drop ends exactly at
        // Height. Changing drop moves the arms and leaves the top where it is.
        var body = Piece(name, new(-1, Height - drop, 0.6f), probe: _manager.Probe_Ceiling)
            .Rod(Brass, default, new(0, drop, 0), 0.012f)
            .Rod(Brass, new(0, drop - 0.24f, 0), new(0, drop - 0.2f, 0), 0.06f)
            .Ball(Brass, new(0, -0.09f, 0), new(0.18f));
        var globes = Shade(body, default);
        for (int arm = 0; arm < 7; arm++)
        {
            // SinCosPi takes its angle in half turns: arm / 3.5 equals arm * 2 / 7, so the seven
            // arms share a full circle evenly. Arm 1 stands at about 51 degrees and arm 6 at about
            // 309.
            var (sin, cos) = float.SinCosPi(arm / 3.5f);
            // The remainder staggers the ends at heights of -0.14, 0.02 and 0.18 in turn; arm 6
            // comes back to -0.14, level with its neighbour arm 0.
            var end = new Vector3(cos * 0.55f, arm % 3 * 0.16f - 0.14f, sin * 0.55f);
            body.Rod(Brass, default, end, 0.009f);
            globes.Ball(China, end - Vector3.UnitY * 0.1f, new(0.2f));
        }

        var light = Point(body, "Light", new(0, -0.3f, 0), 9);
        // The one light fills both places, and AddLamps then reads Light1 alone.
        return Switchable(body, globes, light, light);
    }

    private LightOnOff PictureLamp(string name)
    {
        var centre = new Vector3(0, 0.06f, -0.3f);
        var half = Vector3.UnitX * 0.32f;
        var body = Piece(name, new(SideboardX, 2.25f, -HalfDepth), AtBackWall)
            .Rod(Brass, default, new(0, 0, -0.02f), 0.05f)
            .Rod(Brass, default, centre, 0.01f)
            .Rod(Brass, centre - half, centre + half, 0.022f);
        var tube = Shade(body, centre - Vector3.UnitY * 0.03f).Rod(China, -half * 0.94f, half * 0.94f, 0.024f);
        // Plus Z leads back to the wall, so the beam leans towards it by about 14 degrees from
        // straight down.
        var light = Spot(body, "Light", centre, new(0, -1, 0.25f), 3.2f);
        return Switchable(body, tube, light, light);
    }

    private LightOnOff WardrobeLamp(string name)
    {
        var (centre, half) = (new Vector3(0, -0.1f, 0), Vector3.UnitX * 0.8f);
        var body = Piece(name, new(2.8f, MezzanineFloor - 0.2f, WardrobeZ), AtRightWall)
            .Box(Brass, new(0, -0.03f, 0), new(1.9f, 0.03f, 0.07f));
        var globes = Shade(body, centre);
        // Runs through -1, 0 and 1, which puts the globes at x = -0.8, 0 and 0.8; the spots stand
        // at the outer two only.
        for (int globe = -1; globe <= 1; globe++)
            globes.Ball(China, half * globe - Vector3.UnitY * 0.06f, new(0.14f));
        var aim = new Vector3(0, -1, 0.4f);
        return Switchable(
            body,
            globes,
            Spot(body, "Left", centre - half, aim, 3),
            Spot(body, "Right", centre + half, aim, 3)
        );
    }

    /// <summary>The outline of a shade that is open at both ends, outside and inside.</summary>
    private static Vector2[] Drum(float bottomRadius, float topRadius, float height)
    {
        // Half the height lies on either side of zero, which centres the drum on the shade's
        // origin. Drum(0.17, 0.11, 0.22) goes from (0.17, -0.11) up to (0.11, 0.11) and back down
        // through the same two points.
        Vector2 bottom = new(bottomRadius, -height / 2),
            top = new(topRadius, height / 2);
        return [bottom, top, top, bottom];
    }

    /// <summary>A part that glows, with a material of its own, and the soft light that it then sheds.</summary>
    private Joinery Shade(Joinery body, Vector3 at)
    {
        var shade = Place("Shade", body.SceneObject.Transform, at);
        shade.Add(
            new Light
            {
                Kind = LightKind.Point,
                Range = 6,
                Intensity = 0.14f,
            }
        );
        // Each call makes a new material, unlike the one that Piece shares, so Switchable can hand
        // every lamp the material of its own shade or bulb.
        return new Joinery(shade.Add(new Renderer { Material = new Material(RoomShaders.Glowing) }), _solids);
    }

    /// <summary>
    /// The light is a child of the body, so at and aim are in the body's space. Up stays up,
    /// however a piece is turned about Y.
    /// </summary>
    private static SceneObject Spot(Joinery body, string name, Vector3 at, Vector3 aim, float intensity) =>
        Place(name, body.SceneObject.Transform, at, aim)
            .Add(
                new Light
                {
                    Kind = LightKind.Spot,
                    SpotDegrees = 105,
                    Range = 7,
                    Colour = Lamplight,
                    Intensity = intensity,
                }
            )
            .SceneObject;

    private static SceneObject Point(Joinery body, string name, Vector3 at, float intensity) =>
        Place(name, body.SceneObject.Transform, at)
            .Add(
                new Light
                {
                    Kind = LightKind.Point,
                    Range = 12,
                    Colour = Lamplight,
                    Intensity = intensity,
                }
            )
            .SceneObject;

    /// <summary>
    /// Call it once the shade has all its parts, because the collider's size comes from the mesh as
    /// it is then. Leave bulb out for a lamp with a single glowing part.
    /// </summary>
    private static LightOnOff Switchable(
        Joinery body,
        Joinery shade,
        SceneObject first,
        SceneObject second,
        Joinery? bulb = null
    )
    {
        var size = shade.Renderer.Mesh!.Bounds.Size + new Vector3(0.16f);
        // The box is centred on the shade's origin, not on its mesh, so the parts should lie close
        // around that origin. The wardrobe's globes hang 0.06 below it, which the margin of 0.08
        // on each side covers.
        body.SceneObject.Add(new BoxCollider { Centre = shade.SceneObject.Transform.LocalPosition, Size = size });
        var lamp = body.SceneObject.Add(
            new LightOnOff
            {
                Light1 = first,
                Light2 = second,
                Emissive2 = bulb is not null,
            }
        );
        (lamp.Emissive_Obj, lamp.Emissive_Mat) = (shade.Renderer, shade.Renderer.Material!);
        (lamp.Emissive_Color, lamp.Emissive_Int) = (Lamplight, ShadeGlow);
        // Relies on the bulb having come from Shade, which adds the Light that is looked up and
        // disabled here.
        if (bulb is not null)
        {
            (lamp.Emissive2_Obj, lamp.Emissive2_Mat) = (bulb.Renderer, bulb.Renderer.Material!);
            (lamp.Emissive2_Color, lamp.Emissive2_Int) = (Lamplight, BulbGlow);
            // The shade keeps the bulb's own glow in.
            bulb.SceneObject.Get<Light>()!.Enabled = false;
        }

        return lamp;
    }
}
