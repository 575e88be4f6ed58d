/*
 * Checks the board from its cutting to the last join: matching sides, building over several
 * frames, shared textures, snapping, grouping, turning and picking. Most tests start a game
 * through TestGame, drag or tap pieces in board units, where a piece is 1 wide, and read the flags
 * and groups that result. Joining depends on where a piece is dropped, on its direction and on
 * whether its turn has ended, so the waits and the order of drops are part of what is tested.
 */
using Jigsaw.Content;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests.Puzzle;

public class BoardTests
{
    /// <summary>So far from the slots that nothing dropped there snaps into the board.</summary>
    private static readonly Vector2 Aside = new(0.5f, 0.5f);

    [Fact]
    public void A_new_puzzle_is_cut_tab_to_blank_and_no_piece_starts_facing_west()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X135, EGameMode.Rotate);
        // In sorted order a matching pair of sides is one Joint and one Inverter, so two tabs or
        // two blanks facing each other differ from this array. Row 0 is the bottom row, hence the
        // top side is compared with row + 1.
        ESideState[] inner = [ESideState.Joint, ESideState.Inverter];

        foreach (var piece in game.Board.Pieces)
        {
            var (row, col) = (piece.CurRow, piece.CurCol);
            Assert.Equal(row is 0 or 8 || col is 0 or 14, piece.CheckPieceIsEdge());
            if (row < 8)
                Assert.Equal(inner, new[] { piece.TopState, game.Board.PieceAt(row + 1, col).BottomState }.Order());
            if (col < 14)
                Assert.Equal(inner, new[] { piece.RightState, game.Board.PieceAt(row, col + 1).LeftState }.Order());
            Assert.NotNull(piece.Look.Face.Properties.GetTexture("_Normal"));
        }
        // The value 3 must be missing from the directions dealt, while among 135 pieces the other
        // three must all turn up.
        Assert.Equal([0, 1, 2], game.Board.Pieces.Select(piece => (int)piece.CompassState).Distinct().Order());
    }

    /// <summary>
    /// A board of 540 is built a step a frame, as one frame could not hold it all; no frame may show it half built,
    /// such as its pieces in the grid that they are cut in, before they go to the tray or to their saved places.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_board_is_built_over_frames_and_shows_none_of_it_until_it_stands_whole(bool isContinued)
    {
        using var device = new TestDevice();
        if (isContinued)
            using (var first = TestGame.Playing(EDifficultyLevel.x540, device: device))
            {
                // These joins are stored on the device, which outlives the first game and hands
                // them to the second one.
                first.Solve(upTo: 100);
                first.App.Quit();
            }
        using var game = TestGame.AtMainTable(device);
        if (isContinued)
            GameController.Instance.StartPuzzle(saveDataKey: 0);
        else
            GameController.Instance.StartPuzzle(
                ThumbnailTable.Get(TestGame.Picture)!,
                EDifficultyLevel.x540,
                EGameMode.Normal
            );

        // The wait ends as soon as pieces exist, which is before the board is complete, so that
        // the loop below sees the frames in between.
        game.WaitUntil(() => GameController.Instance.PieceManager is { Pieces.Count: > 0 });
        int frames = 0;
        // The first BackgroundPiece marks the finished board. Until then no piece may be active,
        // and at least 2 frames must pass, or the work was not spread at all.
        for (; Scenes.FindAll<BackgroundPiece>().Count == 0; frames++)
        {
            Assert.DoesNotContain(game.Board.Pieces, piece => piece.SceneObject.IsActiveInHierarchy);
            game.Step();
        }

        Assert.InRange(frames, 2, 5);
        int joined = isContinued ? 100 : 0;
        Assert.Equal(joined, game.Joined);
        Assert.Equal(540 - joined, game.Tray.Pieces.Count);
        Assert.Equal(540, Scenes.FindAll<BackgroundPiece>().Count);
    }

    /// <summary>So that a software renderer need change nothing between drawing one piece or shadow and the next.</summary>
    [Fact]
    public void Pieces_and_shadows_share_one_shader_and_textures_and_each_reads_its_own_shape_on_them()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X60);
        Renderer[] drawn = [.. game.Board.Pieces.SelectMany(piece => new[] { piece.Look.Face, piece.Look.Shadow })];
        Assert.Single(drawn.Select(renderer => renderer.Material!.Shader).Distinct());
        foreach (string texture in new[] { PropertyBlock.MainTextureName, "_Normal" })
            Assert.Single(drawn.Select(renderer => renderer.Properties.GetTexture(texture)).Distinct());

        using var sheet = ShapeSheets.Of(EPieceMakeSort.Normal).Read();
        // One piece stands for each combination of four sides, and six combinations are enough, as
        // reading and comparing the pixels is slow work.
        foreach (
            var piece in game
                .Board.Pieces.DistinctBy(piece =>
                    (piece.TopState, piece.RightState, piece.BottomState, piece.LeftState)
                )
                .Take(6)
        )
        {
            // The tuple follows the parameter order of the calls below, top, bottom, right, left,
            // which is not the clockwise order used to tell the shapes apart.
            var sides = (piece.TopState, piece.BottomState, piece.RightState, piece.LeftState);
            var cell = ShapeSheets.Cell(sides.TopState, sides.BottomState, sides.RightState, sides.LeftState);
            // A corner outside the cell would make the piece show part of another shape from the
            // shared sheet.
            Assert.All(piece.Look.Face.Mesh!.Vertices.ToArray(), corner => Assert.True(cell.Contains(corner.Uv2)));

            using var own = PieceManager
                .GenerateNormalMapOrOutline(
                    sides.TopState,
                    sides.BottomState,
                    sides.RightState,
                    sides.LeftState,
                    EPieceMakeSort.Mask
                )!
                .Read();
            // Texture coordinates count from the bottom but the bytes start with the top row, so
            // the cell's first row comes from 1 - cell.Max.Y. The sheet has 4 bytes a pixel and
            // the mask 1, which is why the offsets below are multiplied by 4 for the sheet alone.
            var (left, top) = (
                (int)MathF.Round(cell.X * sheet.Width),
                (int)MathF.Round((1 - cell.Max.Y) * sheet.Height)
            );
            // The mask lies in the blue of the bevels.
            for (int y = 0; y < own.Height; y += 7)
                Assert.Equal(
                    own.Bytes.Slice(y * own.Width, own.Width).ToArray(),
                    sheet
                        .Bytes.Slice(4 * ((top + y) * sheet.Width + left), 4 * own.Width)
                        .ToArray()
                        .Where((_, at) => at % 4 == 2)
                );
        }
    }

    /// <summary>
    /// The two offsets enclose the limit, which lies between 0.34 and 0.36 of a piece's width.
    /// </summary>
    [Theory]
    [InlineData(0.34f, true)]
    [InlineData(0.36f, false)]
    public void A_piece_snaps_only_near_its_slot(float offset, bool snaps)
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        var piece = game.FirstInTray;

        game.Drag(piece, to: game.SlotOf(piece) + new Vector2(offset, 0));

        Assert.Equal(snaps, piece.JointToBackgroundFlag);
    }

    [Fact]
    public void A_piece_joins_the_neighbour_with_the_smaller_product_of_gaps_and_their_group_goes_in_whole()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        var (left, middle, right) = (game.Board.PieceAt(1, 1), game.Board.PieceAt(1, 2), game.Board.PieceAt(1, 3));
        // The left piece is nearer, about 0.07 away against 0.3, but its product of gaps is 0.05 *
        // 0.05 = 0.0025 while that of the right piece is 0.3 * 0 = 0. So the right one must win.
        // The two cannot join each other first, as the middle column lies between them.
        game.Drag(left, game.SlotOf(left) + Aside + new Vector2(0.05f, 0.05f));
        game.Drag(right, game.SlotOf(right) + Aside + new Vector2(0.3f, 0));

        game.Drag(middle, game.SlotOf(middle) + Aside);
        Assert.Equal([right, middle], middle.Group);
        Assert.Equal("0 / 15", game.Board.GetPieceCount());

        // The right piece goes in with the middle one, which makes 2; the left piece stays loose
        // and is not counted.
        game.Place(middle);
        Assert.Equal("2 / 15", game.Board.GetPieceCount());
        RandomPlayer.CheckPieces(game);
    }

    [Fact]
    public void A_group_turns_about_the_tapped_piece_and_joins_only_when_the_turn_has_ended()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X60, EGameMode.Rotate);
        var (first, second) = (game.Board.PieceAt(2, 4), game.Board.PieceAt(2, 5));
        foreach (var piece in new[] { first, second })
        {
            game.Drag(piece, game.SlotOf(piece) + Aside);
            // A piece may start in another direction, and two neighbours join only when both face
            // the same way, so each is first turned north.
            while (piece.CompassState != ECompassInfo.NorthPointer)
                game.Tap(TestGame.PlaceOf(piece));
            // The turn has to end before the pieces can join, so without this wait there would be
            // no group to turn below.
            game.Wait(0.6f);
        }
        var pivot = TestGame.PlaceOf(second);

        // Four quarter turns bring the group back to north, so that it fits its slots again once
        // the last turn has ended.
        for (int taps = 0; taps < 4; taps++)
            game.Tap(pivot);
        Assert.Equal((second, 2), (first.Root, first.Group.Count));
        // The drop comes while the group is still turning, so nothing is joined yet; the join
        // follows by itself after the wait.
        game.Place(second);
        Assert.Equal(0, game.Joined);

        game.Wait(0.6f);
        Assert.Equal(2, game.Joined);
        RandomPlayer.CheckPieces(game);
    }

    [Fact]
    public void A_piece_that_is_held_when_its_turn_ends_stays_in_the_hand()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15, EGameMode.Rotate);
        var piece = game.Tray.Pieces.First(each => each.CompassState == ECompassInfo.SouthPointer);
        // Facing south, the piece lies on its slot without joining. Two quarter turns then bring
        // it north, and it would snap in at the end of the turn if it were not held.
        game.Place(piece);
        game.Tap(TestGame.PlaceOf(piece));
        game.Tap(TestGame.PlaceOf(piece));

        game.Grab(piece);
        game.Wait(1);

        Assert.False(piece.JointToBackgroundFlag);
    }

    [Fact]
    public void A_second_finger_drops_the_piece_without_saving()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        var piece = game.FirstInTray;
        game.Grab(piece);
        game.Move(TestGame.OnScreen(game.SlotOf(piece)));

        // No release of the first finger is sent: the second touch alone must end the drag, and
        // the piece snaps in where it was held.
        game.Press(Vector2.Zero, finger: 1);

        Assert.True(piece.JointToBackgroundFlag);
        Assert.True(game.Board.CameraController.IsScalable);
        Assert.Empty(game.Saves.InGameSaveData);
    }

    [Fact]
    public void A_pile_is_picked_from_the_top_and_sinks_when_a_piece_is_pulled_from_under_it()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X60);
        // Three corners of the grid are no neighbours, so they pile up without joining, and the
        // middle of the board is far from their slots.
        Piece[] pile = [game.Board.PieceAt(0, 0), game.Board.PieceAt(0, 9), game.Board.PieceAt(5, 0)];
        for (int i = 0; i < pile.Length; i++)
            game.Drag(pile[i], new Vector2(0.4f * i, 0));
        Assert.Equal([0, -0.1f, -0.2f], pile.Select(piece => piece.Transform.LocalPosition.Z));

        // At x = -0.4 the lowest piece, from -0.5 to 0.5, is the one hit, since the next begins at
        // -0.1. With it gone the other two sink by one step of 0.1.
        game.Drag(TestGame.OnScreen(new(-0.4f, 0.3f)), TestGame.OnScreen(new(-3, 0.3f)));
        Assert.Equal([0, 0, -0.1f], pile.Select(piece => piece.Transform.LocalPosition.Z));

        // The point 0.6 lies on both remaining pieces, from -0.1 to 0.9 and from 0.3 to 1.3, and
        // the upper one must be taken.
        game.Press(TestGame.OnScreen(new(0.6f, 0.3f)));
        Assert.Equal([false, false, true], pile.Select(piece => piece.Look.Face.IsLifted));
    }

    [Fact]
    public void A_press_beside_a_tab_picks_the_piece_that_is_seen_there()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X60);
        var lower = game.Board.PieceAt(0, 0);
        // A piece of row 5 is no neighbour of the corner in row 0, so the two overlap without
        // joining, and its right tab reaches over the lower piece.
        var upper = game.Board.Pieces.First(piece => piece is { CurRow: 5, RightState: ESideState.Joint });
        game.Drag(lower, new Vector2(1, 0));
        game.Drag(upper, Vector2.Zero);

        // The point is right of the upper piece's body, which ends at 0.5, and above its tab, so
        // the piece on top has nothing to show there.
        game.Press(TestGame.OnScreen(new(0.7f, 0.35f)));

        Assert.True(lower.Look.Face.IsLifted);
    }
}
