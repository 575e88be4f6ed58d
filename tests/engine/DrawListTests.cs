/*
 * Drives a DrawList through successive camera and tile changes and checks what it reports about
 * the ground: how many calls belong to it, how far it has shifted on screen and which area changed
 * besides. An update is compared with the one before, so the steps of the long test build on one
 * another and cannot be reordered.
 */
namespace Jigsaw.Tests.Engine;

public class DrawListTests
{
    /// <summary>An orthographic size of 5 shows 10 units over the screen's 720 pixels.</summary>
    private const float PixelsPerUnit = 72;

    [Fact]
    public void A_flat_ground_that_moves_as_a_whole_pans_and_names_only_what_changed_within_what_still_shows()
    {
        using var app = new TestApp();
        var camera = Camera(orthographic: true);
        var tiles = (
            from x in new[] { -6f, -3, 0, 3, 6 }
            from y in new[] { -3f, 0, 3 }
            select Tile(new Vector3(x, y, 0))
        ).ToArray();
        // Lies outside the view at first and comes into it when the camera moves right, which
        // raises the ground count by one.
        Tile(new Vector3(9.6f, 0, 0));
        var list = new DrawList();
        list.Update(density: 1);
        // A first update has nothing to compare with, so there is no pan.
        Assert.Null(list.Pan);
        Assert.Equal(1 + tiles.Length, list.GroundCount);

        camera.Transform.Position += new Vector3(1, 0.5f, 0);
        list.Update(density: 1);
        var pan = Assert.IsType<GroundPan>(list.Pan);
        // The ground shifts against the camera: 1 and 0.5 units become -72 and -36 pixels. The
        // tile that has just come into view does not count as a change.
        AssertNear(new Vector2(-1, -0.5f) * PixelsPerUnit, pan.By);
        Assert.True(pan.Changed.IsEmpty, $"{pan.Changed}");
        Assert.Equal(2 + tiles.Length, list.GroundCount);

        // With x as the outer loop, index 7 is the tile at the origin.
        var moved = tiles[7];
        moved.Transform.Position += new Vector3(0.5f, 0, 0);
        camera.Transform.Position += new Vector3(-0.25f, 0, 0);
        list.Update(density: 1);
        pan = Assert.IsType<GroundPan>(list.Pan);
        var area = list.Calls.ToArray().Single(call => call.Model.Translation == moved.Transform.Position).Area;
        AssertNear(new Vector2(0.25f * PixelsPerUnit, 0), pan.By);
        // The change covers the tile's place now and its old one after the pan, 0.5 * 72 = 36
        // pixels to the left.
        var changed = area.Union(area with { X = area.X - 0.5f * PixelsPerUnit });
        AssertNear(changed.Min, pan.Changed.Min);
        AssertNear(changed.Max, pan.Changed.Max);

        camera.Transform.Position += new Vector3(0, 0, 2);
        list.Update(density: 1);
        Assert.True(list.Pan?.By == Vector2.Zero, "Moving along its axis shifts nothing.");
        camera.OrthographicSize = 4;
        list.Update(density: 1);
        var zoomed = Assert.IsType<GroundPan>(list.Pan).Changed;
        // An area that equals its intersection with the change lies wholly inside it, so a zoom
        // redraws all the tiles. The first call is left out.
        Assert.All(list.Calls.ToArray()[1..], call => Assert.Equal(call.Area, zoomed.Intersection(call.Area)));
    }

    [Fact]
    public void A_ground_seen_in_perspective_does_not_pan()
    {
        using var app = new TestApp();
        var camera = Camera(orthographic: false);
        Tile(Vector3.Zero);
        var list = new DrawList();
        list.Update(density: 1);
        camera.Transform.Position += new Vector3(0.1f, 0, 0);
        list.Update(density: 1);

        // In perspective no call counts as ground, so even a small move yields no pan.
        Assert.Equal(0, list.GroundCount);
        Assert.Null(list.Pan);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}.");

    private static Camera Camera(bool orthographic)
    {
        var camera = new SceneObject("Camera").Add(
            new Camera { IsOrthographic = orthographic, Background = Colour.Black }
        );
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    private static SceneObject Tile(Vector3 at)
    {
        var tile = new SceneObject("Tile");
        tile.Add(new Renderer { Mesh = Mesh.Quad, Material = new Material(Shader.Unlit, Blend.Alpha) });
        tile.Transform.Position = at;
        return tile;
    }
}
