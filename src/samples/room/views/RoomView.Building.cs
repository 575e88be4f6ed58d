/*
 * Builds the shell of the room from RoomPlan's measures: floor, ceiling, walls, windows, curtains,
 * mezzanine and stairs. AddBuilding runs the steps, and each of them asks Piece for a Joinery and
 * chains shapes onto it in that piece's own coordinates. A box is placed by the middle of its
 * base. For a wall, local z = 0 is the inner face and +z leads out of the room. Railing serves
 * both the mezzanine and the stairs, and AddGlass also hands its renderer and material to
 * _manager.
 */
using static Jigsaw.Samples.RoomPlan;
using static Jigsaw.Samples.Stuff;

namespace Jigsaw.Samples;

internal sealed partial class RoomView
{
    /// <summary>
    /// Also the thickness of the floor and the ceiling. The window wall is 0.2 thick instead.
    /// </summary>
    private const float WallThickness = 0.3f;
    private const float RailHeight = 0.95f;

    private void AddBuilding()
    {
        AddWindowWall();
        AddGlass();
        AddCurtains();
        AddMezzanine();
        AddStairs();

        // The floor starts one thickness below zero so that its top is at y = 0, while the ceiling
        // starts at Height and grows upwards.
        var slab = Walls.Size with { Y = WallThickness };
        Piece("Floor").Box(Floor, new(0, -WallThickness, 0), slab, 0);
        var ceiling = Piece("Ceiling").Box(Plaster, new(0, Height, 0), slab, 0);
        foreach (float z in new[] { -2.6f, -1, 0.6f, 2.2f })
            ceiling.Box(Oak, new(0, Height - 0.2f, z), new(2 * HalfWidth, 0.2f, 0.14f));

        Wall("LeftWall", Brick, new(-HalfWidth, 0, 0), AtLeftWall, 2 * HalfDepth);
        Wall("RightWall", SagePlaster, new(HalfWidth, 0, 0), AtRightWall, 2 * HalfDepth);
        Wall("BackWall", Plaster, new(0, 0, -HalfDepth), AtBackWall, 2 * HalfWidth);

        // The box is moved out by half its thickness to bring its inner face to z = 0. The extra
        // 0.1 of length lets neighbouring walls overlap at the corners. The skirting is centred on
        // the face, so half of its depth shows.
        void Wall(string name, Stuff stuff, Vector3 at, float turn, float length) =>
            Piece(name, at, turn)
                .Box(stuff, new(0, 0, WallThickness / 2), new(length + 0.1f, Height, WallThickness), 0)
                .Box(Walnut, default, new(length, 0.1f, 0.03f));
    }

    /// <summary>
    /// Lays bands below and above the windows, then fills in between from left to right. That needs
    /// Windows to be in ascending order without overlaps: with openings 1.4 wide at -2.8, -1 and
    /// 0.8, the piers span -4 to -3.5, -2.1 to -1.7, -0.3 to 0.1 and 1.5 to 4.
    /// </summary>
    private void AddWindowWall()
    {
        const float top = WindowSill + WindowHeight;
        var wall = Piece("WindowWall", new(0, 0, HalfDepth)).Box(Walnut, default, new(2 * HalfWidth, 0.1f, 0.03f));
        Masonry(-HalfWidth, HalfWidth, 0, WindowSill);
        Masonry(-HalfWidth, HalfWidth, top, Height);

        float left = -HalfWidth;
        foreach (float x in Windows)
        {
            Masonry(left, x - WindowWidth / 2, WindowSill, top);
            left = x + WindowWidth / 2;
            wall.Box(Oak, new(x, WindowSill - 0.03f, 0.05f), new(WindowWidth + 0.1f, 0.04f, 0.22f));
            for (int bar = -1; bar <= 1; bar++)
                wall.Box(
                    Steel,
                    new(x + bar * WindowWidth / 2, WindowSill, Reveal),
                    new(bar == 0 ? 0.04f : 0.1f, WindowHeight, 0.05f)
                );
            // Four rows of panes need five bars, 0.85 apart. The 0.02 centres each bar on its
            // line, where daylight in RoomShaders expects it.
            for (int bar = 0; bar <= PaneRows; bar++)
                wall.Box(
                    Steel,
                    new(x, WindowSill + bar * WindowHeight / PaneRows - 0.02f, Reveal),
                    new(WindowWidth, 0.04f, 0.045f)
                );
        }

        // The loop fills only the wall to the left of each window, so the last pier is added here.
        Masonry(left, HalfWidth, WindowSill, top);

        void Masonry(float from, float to, float bottom, float upTo) =>
            wall.Box(Plaster, new((from + to) / 2, bottom, 0.1f), new(to - from, upTo - bottom, 0.2f), 0);
    }

    /// <summary>
    /// The three panes form one mesh under one material, centred at half the windows' height.
    /// </summary>
    private void AddGlass()
    {
        var glass = Place(
            nameof(Manager.Windows_Area1),
            _room,
            new(0, WindowSill + WindowHeight / 2, HalfDepth + Reveal)
        );
        var panes = new Mesh();
        foreach (float x in Windows)
        {
            panes.AddQuad(Vector3.UnitX * x, Vector3.UnitX * WindowWidth, Vector3.UnitY * WindowHeight);
            // The lights hang 1.2 beyond the panes. Their z therefore exceeds the shader's Glass,
            // which is how it knows to tint them with the sky's hue.
            Place("Daylight", glass.Transform, new(x, 0, 1.2f))
                .Add(
                    new Light
                    {
                        Kind = LightKind.Point,
                        Range = 20,
                        Intensity = 3.2f,
                    }
                );
        }

        _manager.Windows_Area_Mat = new Material(RoomShaders.Glass, Blend.Additive);
        _manager.Windows_Area1 = glass.Add(new Renderer { Mesh = panes, Material = _manager.Windows_Area_Mat });
    }

    /// <summary>They hang before the piers, where they take no sunlight from the room.</summary>
    private void AddCurtains()
    {
        const float top = WindowSill + WindowHeight + 0.2f;
        // Three windows give four places, at -3.7, -1.9, -0.1 and 1.7. A curtain is 0.4 wide, the
        // same as the gap between two windows.
        float[] piers = [Windows[0] - WindowPitch / 2, .. Windows.Select(x => x + WindowPitch / 2)];
        var overhang = Vector3.UnitX * 0.2f;
        var curtains = Piece("Curtains", new(0, 0, HalfDepth - 0.13f))
            .Rod(Steel, new Vector3(piers[0], top, 0) - overhang, new Vector3(piers[^1], top, 0) + overhang, 0.016f);
        foreach (float x in piers)
            curtains.Curtain(Oatmeal, new(x, 0.02f, 0), new(0.4f, top - 0.04f), folds: 4);
    }

    private void AddMezzanine()
    {
        // The deck is 2.1 wide. Its railing starts at z = -2.55 and so leaves 0.95 open at the
        // back wall, where the 0.92 wide stairs arrive.
        const float width = HalfWidth - MezzanineEdge,
            middle = MezzanineEdge + width / 2,
            landing = 0.95f - HalfDepth;
        var deck = Piece("Mezzanine", new(0, MezzanineFloor, 0), probe: _manager.Probe_Mezzanine)
            .Box(Plaster, new(middle, -0.2f, 0), new(width, 0.17f, 2 * HalfDepth), 0)
            .Box(Floor with { Gloss = 0.2f }, new(middle, -0.03f, 0), new(width, 0.03f, 2 * HalfDepth), 0)
            .Shadow(new(middle, -0.2f, 0), new(width, 0.2f, 2 * HalfDepth))
            .Box(Steel, new(MezzanineEdge, -0.22f, 0), new(0.04f, 0.23f, 2 * HalfDepth));
        Railing(deck, new(MezzanineEdge, 0, landing), new(MezzanineEdge, 0, HalfDepth - 0.03f), posts: 6);
        deck.Rod(
            Steel,
            new(MezzanineEdge + 0.05f, -MezzanineFloor, landing),
            new(MezzanineEdge + 0.05f, -0.2f, landing),
            0.04f
        );
    }

    private void AddStairs()
    {
        const int steps = 12;
        const float width = 0.92f,
            going = 0.26f,
            rise = MezzanineFloor / steps;
        var stairs = Piece("Stairs", new(MezzanineEdge, 0, width / 2 - HalfDepth));
        // Ends at the eleventh tread, since the deck itself is the twelfth step. The top of a
        // tread is at step * rise, and each is 0.03 deeper than the going so that it overlaps the
        // next.
        for (int step = 1; step < steps; step++)
            stairs.Block(
                Oak,
                new((step - steps + 0.5f) * going, step * rise - 0.07f, 0),
                new(going + 0.03f, 0.07f, width)
            );

        // The foot is at the middle of the first tread. The head lies half a going past the last
        // tread and so half a rise above it, which keeps the rail parallel to the stairs.
        Vector3 foot = new((1.5f - steps) * going, rise, width / 2),
            head = new(0, MezzanineFloor - rise / 2, width / 2);
        stairs.Rod(Steel, foot - new Vector3(going, rise + 0.06f, 0), head - Vector3.UnitY * 0.06f, 0.029f);
        Railing(stairs, foot, head, posts: 4);
    }

    /// <summary>
    /// Needs at least two posts, because their spacing divides by posts - 1. Posts are sunk by a
    /// sixteenth of the rail's height so that they meet a sloping base without a gap.
    /// </summary>
    private static void Railing(Joinery piece, Vector3 from, Vector3 to, int posts)
    {
        var up = Vector3.UnitY * RailHeight;
        for (int post = 0; post < posts; post++)
        {
            var foot = Vector3.Lerp(from, to, post / (posts - 1f));
            piece.Rod(Steel, foot - up / 16, foot + up, 0.014f);
        }

        for (int wire = 1; wire < 4; wire++)
            piece.Rod(Steel, from + up * wire / 4, to + up * wire / 4, 0.005f);
        piece.Rod(Brass, from + up, to + up, 0.022f);
    }
}
