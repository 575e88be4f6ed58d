/*
 * Checks picking by ray from two sides. The first test lays out boxes and asks Physics which of
 * them a ray meets; the second asks a camera where a box appears, compares that with where the
 * draw list draws it, and sends a ray back through the same point. Box makes the colliders for
 * both.
 */
namespace Jigsaw.Tests.Engine;

public class PickingTests
{
    [Fact]
    public void A_ray_reports_every_running_collider_on_it_but_the_one_around_its_origin()
    {
        using var app = new TestApp();
        // Even boxes stand at x 0 and odd ones at x 3, one unit apart along z, so a ray at x 0.4
        // starts inside box 6 and passes the odd ones by.
        var row = Enumerable.Range(0, 40).Select(i => Box($"{i}", new Vector3(i % 2 * 3, 0, i))).ToArray();
        row[12].Enabled = false;
        List<RayHit> hits = [];
        var ray = new Ray(new Vector3(0.4f, 0, 6), Vector3.UnitZ);

        Physics.RaycastAll(ray, hits, maxDistance: 11);
        Assert.Equal(["8", "10", "14", "16"], hits.Select(hit => hit.SceneObject.Name));

        row[9].Transform.Position = new Vector3(1, 0, 9);
        // Turned by 45 degrees, box 9 reaches 0.71 to each side, from x 0.29, and meets the ray;
        // unturned it would begin at 0.5. Box 8, shrunk to 0.25 each side, lets the ray pass.
        row[9].Transform.LocalAngles = new Vector3(0, 0, 45);
        row[8].Size = new Vector3(0.5f);
        Physics.RaycastAll(ray, hits, maxDistance: 5);
        Assert.Equal(["9", "10"], hits.Select(hit => hit.SceneObject.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_picks_what_it_shows_at_a_screen_point(bool orthographic)
    {
        using var app = new TestApp();
        var camera = new SceneObject("Camera").Add(
            new Camera { IsOrthographic = orthographic, Viewport = new(0.25f, 0, 0.5f, 0.8f) }
        );
        camera.Transform.Position = new Vector3(2, 6, -9);
        camera.Transform.LookAt(Vector3.Zero);
        var box = Box("Target", new Vector3(1.5f, 1, 0));
        box.SceneObject.Add(new Renderer { Mesh = Mesh.Cube, Material = new Material(Shader.Lit) });
        var list = new DrawList();

        var seen = camera.WorldToScreen(box.Transform.Position).AsVector2();
        var drawn = list.Update(density: 1);

        // Off the centre both ways, so that a mirrored axis would show below.
        Assert.True(seen.X > camera.PixelRect.Centre.X && seen.Y > camera.PixelRect.Centre.Y);
        Assert.InRange(Vector2.Distance(seen, drawn.Centre), 0, 3);
        Assert.True(box.Raycast(camera.ScreenPointToRay(seen), 100, out _));
        Assert.False(box.Raycast(camera.ScreenPointToRay(seen + new Vector2(80, 0)), 100, out _));
    }

    private static BoxCollider Box(string name, Vector3 at)
    {
        var box = new SceneObject(name).Add<BoxCollider>();
        box.Transform.Position = at;
        return box;
    }
}
