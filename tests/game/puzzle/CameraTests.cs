/*
 * Checks the limits of the camera: first a CameraController by itself on several screen shapes,
 * then dragging the board in a running game. Sizes are half the height of the view, in board
 * units.
 */
using Jigsaw.Content;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests.Puzzle;

public class CameraTests
{
    /// <summary>
    /// The area is 13 by 9, so the widest view is the smaller of 9 / 2 = 4.5 and 6.5 divided by the
    /// screen's aspect. At 1024 by 768 the latter is 4.875, so the height decides.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.75f, 6.5f / (1920 / 1080f))]
    [InlineData(1280, 768, 1.75f, 3.9f)]
    [InlineData(1024, 768, 2.1875f, 4.5f)]
    public void The_zoom_runs_from_the_whole_area_to_a_part_of_the_standard_view(
        int width,
        int height,
        float standard,
        float widest
    )
    {
        using var app = new TestApp(adjust: host => host with { ScreenWidth = width, ScreenHeight = height });
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true });
        var controller = camera.SceneObject.Add<CameraController>();
        controller.Initialize(13, 9, 5, 3, 0.05f);
        controller.LocateToStandardPosition();
        Assert.Equal(standard, camera.OrthographicSize, 1e-3f);

        app.Press(Vector2.Zero);
        app.Press(new Vector2(100, 0), finger: 1);
        app.Move(new Vector2(900, 0), finger: 1);
        Assert.Equal(standard / 2.5f, camera.OrthographicSize, 1e-3f);

        // The fingers return to where they began, but the zoom goes on from the near limit and so
        // ends at the far one, not at the standard size.
        app.Move(new Vector2(100, 0), finger: 1);
        Assert.Equal(widest, camera.OrthographicSize, 1e-3f);
    }

    [Theory]
    [InlineData(EDifficultyLevel.X15, 0)]
    [InlineData(EDifficultyLevel.x540, 5)]
    public void The_board_follows_the_pointer_as_far_as_the_edge_of_its_area(EDifficultyLevel level, float zoom)
    {
        using var game = TestGame.Playing(level);
        game.Wheel(Screen.Size / 2, zoom);
        var (start, way) = (TestGame.OnScreen(Vector2.Zero), new Vector2(150, -90));

        game.Drag(start, start + way);
        Assert.True(Vector2.Distance(start + way, TestGame.OnScreen(Vector2.Zero)) < 0.1f);

        // Ten long drags downwards are more than the area allows, so its top edge must stop at the
        // top of the screen.
        for (int i = 0; i < 10; i++)
            game.Drag(new Vector2(500, 700), new Vector2(500, 20));
        float areaHeight = 6 * ((int)level + 1) + 3;
        Assert.Equal(Screen.Height, TestGame.OnScreen(new Vector2(0, areaHeight / 2)).Y, 0.1f);
    }
}
