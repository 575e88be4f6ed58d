/*
 * Drives the shelves of picture boxes: dragging, wheel scrolling, snapping, medals, level
 * selection and the cards of unfinished games. Scroll positions are compared as whole steps
 * through StepsOf, and a started puzzle is checked through Playing, which quits the game and reads
 * what was saved. The shelves and the view as a whole scroll independently, both as
 * ScrollableObject. The last test follows the dimming of the screen frame by frame while a puzzle
 * loads.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Lobbies;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests.Lobbies;

public sealed class ShelvesTests
{
    /// <summary>
    /// Relies on the scene search meeting the top shelf first.
    /// </summary>
    private static Shelf TopShelf => Scenes.FindFirst<Shelf>()!;
    private static ScrollableCamera View => Scenes.FindFirst<ScrollableCamera>()!;

    /// <summary>
    /// A drag of 150 to the left snaps back and one of 300 moves on by one box. Dragging right or
    /// down from the start moves nothing. The longer direction decides what moves: 40 left with 200
    /// up scrolls the view, not the shelf.
    /// </summary>
    [Theory]
    [InlineData(-150, 20, 0, 0)]
    [InlineData(-300, 40, 1, 0)]
    [InlineData(-1100, 0, 2, 0)]
    [InlineData(100, 0, 0, 0)]
    [InlineData(-40, 200, 0, 1)]
    [InlineData(0, -400, 0, 0)]
    public void A_drag_moves_one_shelf_or_the_whole_view_by_whole_steps(int right, int up, int boxes, int shelves)
    {
        using var game = AtShelves();
        // Starts far to the right, so that even the drag of 1100 ends on the screen, at x = 35.
        var from = new Vector2(1135, 500);
        game.Drag(from, from + new Vector2(right, up), steps: 40);
        game.Wait(2);

        Assert.Equal((boxes, shelves), (StepsOf(TopShelf), StepsOf(View)));
        Assert.Equal(0, StepsOf(Scenes.FindAll<Shelf>()[1]));
        Assert.False(game.Shows("NewGameButton"));
    }

    [Fact]
    public void A_drag_chooses_neither_its_box_nor_the_button_where_it_ends_but_a_shaky_tap_chooses()
    {
        using var game = AtShelves();
        var box = Inspection.ScreenCentre(game.BoxOf(2).SceneObject);
        // 60 units are enough to count as a drag, while the slip of 30 by 20 further down, about
        // 36 units long, still counts as a tap.
        game.Drag(box, box - new Vector2(60, 0));
        game.Drag(new Vector2(1135, 200), game.PlaceOf("downloaderCollider"));
        game.Step(2);

        Assert.Empty(Scenes.FindAll<PopupBase>());
        // One sound for each of the two drags.
        Assert.Equal(2, game.Sounds.Count(sound => sound.Name.Contains("Drag")));

        box = Inspection.ScreenCentre(game.BoxOf(7).SceneObject);
        game.Drag(box, box + new Vector2(30, 20));
        Assert.True(game.Shows("NewGameButton"));
    }

    [Fact]
    public void The_wheel_reaches_the_last_shelf_and_the_screen_comes_back_unscrolled()
    {
        using var game = AtShelves();
        Input.Queue.Hover(new Vector2(640, 360));
        for (int turn = 0; turn < 10; turn++)
        {
            // Ten half turns make five in all, yet the view stops at step 2, its last position.
            Input.Queue.TurnWheel(-0.5f);
            game.Step();
        }

        game.Wait(2);
        Assert.Equal(2, StepsOf(View));
        // Screen y grows upwards, so 715 lies near the top edge, on the heading.
        game.Tap(new Vector2(600, 715));
        Assert.False(game.Shows("NewGameButton"), "A box behind the heading is out of reach.");
        game.Click(game.BoxOf(17));
        Assert.Equal(17, Scenes.FindFirst<SelectLevel>()!.PuzzleBox.ThumbnailTable.TID);

        game.Back();
        // The screen is left only two frames after the wheel turns, so the view must be reset even
        // if it is still moving.
        Input.Queue.TurnWheel(1);
        game.Step(2);
        game.PressBack();
        game.Click("shelvesCollider");
        Assert.Equal(0, StepsOf(View));
    }

    [Fact]
    public void Halves_snap_towards_the_beginning_and_the_last_two_shelves_share_a_position()
    {
        using var game = AtShelves();
        View.Initialize(gapBetweenElements: 2, 1, 1, lastScrollableIndex: 3);
        // With a gap of 2, -2.9 is 1.45 steps and snaps to -2. Exactly half, -3, also goes to -2,
        // towards the beginning, while -3.2 goes on to -4. 1.4 and -20 lie outside the range and
        // end at its limits, 0 and 3 * -2 = -6.
        Assert.Equal([0, -2, -2, -4, -6], new[] { 1.4f, -2.9f, -3, -3.2f, -20 }.Select(View.GetNearestPosition));
        Assert.Equal([0, 1, 1, 3], new[] { 1, 2, 3, 5 }.Select(Category.LastCameraIndex));
    }

    [Fact]
    public void A_box_wears_the_medal_of_its_first_clear()
    {
        using var game = AtShelves(saves =>
        {
            saves.AddClear(2, EDifficultyLevel.X60);
            // A later and harder clear, which must not replace the bronze medal earned by the
            // first.
            saves.AddClear(2, EDifficultyLevel.x540, EGameMode.Rotate);
        });
        Assert.Equal(["Medal_Bronze"], Progress.MedalsUnder(game.BoxOf(2)._medalTrans));
        Assert.Empty(Progress.MedalsUnder(game.BoxOf(1)._medalTrans));
    }

    [Fact]
    public void Level_selection_shows_the_reward_of_each_choice_and_starts_that_puzzle()
    {
        using var game = AtShelves();
        game.Click(game.BoxOf(2));
        game.Click("CancelButton");
        // A cancelled selection must not leave its medal behind at the root of the scene.
        Assert.DoesNotContain(Scenes.Top!.Roots, root => root.Name.StartsWith("Medal", StringComparison.Ordinal));
        Assert.True(game.Shows("categoryBackButton"));

        game.Click(game.BoxOf(2));
        var anchor = Scenes.FindFirst<SelectLevel>()!.MedalTrans;
        Assert.Equal(["Medal_Silver"], Progress.MedalsUnder(anchor));
        game.Click("Level60");
        Assert.Equal(["Medal_Bronze"], Progress.MedalsUnder(anchor));
        game.Click("RotateMode");
        // The mode counts as well as the level: 60 pieces earn bronze in normal mode but silver
        // with rotation.
        Assert.Equal(["Medal_Silver"], Progress.MedalsUnder(anchor));

        game.Click("NewGameButton");
        // Pressing back while the puzzle is starting must not stop it; Playing still finds the
        // chosen game.
        game.Back();
        Assert.Equal((2, 60, EGameMode.Rotate), Playing(game));
    }

    [Fact]
    public void Each_unfinished_game_has_a_box_and_a_card_on_the_shelf_of_its_picture()
    {
        using var game = TestGame.AtMainTable(progress: saves =>
        {
            // The keys follow the order of adding, 0 to 3. Picture 2 therefore owns the keys 0 and
            // 3 and picture 6 the key 2, while key 1, of the unknown picture 999, gets no card.
            saves.AddGame(2, mode: EGameMode.Rotate, seconds: 3600);
            saves.AddGame(999);
            saves.AddGame(6);
            // A date that cannot be read leaves the card's date empty but does not cost the player
            // the game.
            saves.AddGame(2, date: "yesterday");
        });
        game.Click("continueCollider");

        string day = new DateTime(2016, 5, 12).ToShortDateString();
        Assert.Equal(
            [(0, day, "01:00:00", true), (3, "", "00:59", false), (2, day, "00:59", false)],
            Scenes
                .FindAll<ContinueSlot>()
                .Select(card =>
                    (
                        card.SceneObject.GetInParents<PuzzleBox>()!.SaveDataKey,
                        card._dateText.Value,
                        card._timeText.Value,
                        card._rotateModeObj.IsActive
                    )
                )
        );
        Assert.Contains("12/135", game.Texts);
        // Only the first shelf holds two boxes and can move, by one step.
        Assert.Equal([1, 0, 0, 0], Scenes.FindAll<Shelf>().Select(shelf => shelf.LastScrollableIndex));
    }

    [Fact]
    public void A_game_that_was_left_is_continued_from_its_card_even_with_an_unreadable_date()
    {
        using var device = new TestDevice();
        using (var earlier = TestGame.AtMainTable(device))
        {
            GameController.Instance.StartPuzzle(ThumbnailTable.Get(6)!, EDifficultyLevel.X15, EGameMode.Normal);
            // Called for its side effect: it waits for the board and quits, which stores the game
            // on the device.
            Playing(earlier);
        }

        using var game = TestGame.AtMainTable(
            device,
            progress: saves => saves.Data.InGameSaveData.Single().GamePlayDate = "?"
        );
        game.Click("continueCollider", "Print/Count");
        Assert.Equal((6, 15, EGameMode.Normal), Playing(game));
    }

    /// <summary>The picture, the piece count and the mode on the board, as quitting stores them.</summary>
    private static (int, int, EGameMode) Playing(TestGame game)
    {
        // Quitting earlier would find no board to store.
        game.WaitUntil(() => GameController.Instance.PieceManager is { IsPlaying: true });
        game.App.Quit();
        var saved = Assert.Single(GameSaveLoadManager.Instance.Data.InGameSaveData);
        return (saved.ThumbnailTid, saved.SavedPieceList.Count, (EGameMode)saved.GameMode);
    }

    private static TestGame AtShelves(Action<GameSaveLoadManager>? progress = null)
    {
        var game = TestGame.AtMainTable(progress: progress);
        game.Click("shelvesCollider");
        return game;
    }

    /// <summary>
    /// The dot product with (-1, -1, -1) adds up the negated coordinates, so one formula serves
    /// sideways and upright scrolling as long as only one axis moves. At (-4, 0, 0) with a gap of
    /// 2, the result is 2. Adding 0 turns a negative zero into a plain one.
    /// </summary>
    private static float StepsOf(ScrollableObject scrolled) =>
        MathF.Round(Vector3.Dot(scrolled.TargetTransform.LocalPosition, -Vector3.One) / scrolled.GatBetweenElements, 3)
        + 0;

    /// <summary>
    /// From the lobby's two-second indicator to the puzzle's scene, through the indicator's hide and the load's overlay,
    /// the screen stays dimmed as much as either dims it alone.
    /// </summary>
    [Fact]
    public void The_lobby_stays_dimmed_from_the_indicator_to_the_puzzle()
    {
        using var game = TestGame.AtMainTable();
        game.Loader.Lobby!.StartGame(TestGame.Picture, EDifficultyLevel.X15, EGameMode.Normal);
        game.Step();
        // Lets the indicator fade in first; from here on no frame may fall below full dimming,
        // apart from a rounding margin of 0.01.
        game.WaitUntil(() => Dimming() >= Views.Theme.Dimmer.A - 0.01f);
        int frames = 0;
        for (; !SceneManager.LoadedScene(GameController.Instance.MainScene); frames++)
        {
            Assert.True(Dimming() >= Views.Theme.Dimmer.A - 0.01f, $"Frame {frames} dims by {Dimming()}.");
            game.Step();
        }

        // The lower limit proves that the loop really watched the change of scenes instead of
        // ending at once.
        Assert.InRange(frames, 30, 200);
    }

    /// <summary>The strongest dimmer on the screen, as the groups that it lies in fade it.</summary>
    private static float Dimming()
    {
        float strongest = 0;
        foreach (var image in Scenes.FindAll<Image>().Where(image => image.SceneObject.Name == PopupBase.DIMMER_NAME))
        {
            float alpha = image.Colour.A;
            // Opacity multiplies up the tree, starting with the image's own object, and an object
            // without a group counts as 1. An alpha of 0.6 inside a group at 0.5 gives 0.3.
            for (var above = image.Transform; above is not null; above = above.Parent)
                alpha *= above.SceneObject.Get<UiGroup>()?.Opacity ?? 1;
            // Takes the strongest and does not add them up, so two half-faded dimmers do not pass
            // for a full one.
            strongest = Math.Max(strongest, alpha);
        }
        return strongest;
    }
}
