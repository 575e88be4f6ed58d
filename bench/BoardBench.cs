/*
 * Measures the game's logic at 540 pieces and gives a Figure for each result. Each scenario brings
 * a TestGame into the wanted state off the clock, then times one action with Milliseconds inside
 * Repeat. Apart from Building, the samples of a scenario share one game, so each must leave the
 * board fit for the next.
 */
using Jigsaw.Content;
using Jigsaw.Puzzle;
using Jigsaw.Tests;
using static Jigsaw.Bench.Figure;

namespace Jigsaw.Bench;

/// <summary>The game's logic on the largest board, played by touch and without a window.</summary>
internal static class BoardBench
{
    private const EDifficultyLevel Largest = EDifficultyLevel.x540;
    private const int DragFrames = 600;

    public static IEnumerable<Figure> Run() => [.. Building(), .. NearlyFinished(), .. GroupOnPile()];

    private static IEnumerable<Figure> Building()
    {
        yield return new("Building the board", 300, Repeat(5, Build));

        // Each sample has a fresh game. Reaching the table and calling StartPuzzle stay off the
        // clock, which runs until PieceManager exists.
        static double Build()
        {
            using var game = TestGame.AtMainTable();
            GameController.Instance.StartPuzzle(ThumbnailTable.Get(TestGame.Picture)!, Largest, EGameMode.Rotate);
            return Milliseconds(() => game.WaitUntil(() => GameController.Instance.PieceManager is not null));
        }
    }

    private static IEnumerable<Figure> NearlyFinished()
    {
        using var game = TestGame.Playing(Largest);
        game.Solve(upTo: 500);
        yield return new("A join with its save", OneFrame, Repeat(15, Join));

        game.Grab(game.FirstInTray);
        foreach (var figure in Dragging(game, "a piece"))
            yield return figure;

        // Only the release is timed. Each sample uses up a tray piece, so Solve must leave more
        // than 15: the drag that follows needs one too.
        double Join()
        {
            var piece = game.FirstInTray;
            game.Grab(piece);
            game.Move(TestGame.OnScreen(game.SlotOf(piece)));
            return Milliseconds(() => game.Release());
        }
    }

    private static IEnumerable<Figure> GroupOnPile()
    {
        using var game = TestGame.Playing(Largest);
        foreach (var arrangement in new[] { "the rings", "the scattering", "the tray" }.Zip(TimeArrangements(game)))
            yield return new($"Changing to {arrangement.First}", OneFrame, arrangement.Second);

        var half = game
            .Board.Pieces.Where(piece => piece.CurRow < 9)
            .OrderBy(piece => (piece.CurRow, piece.CurCol))
            .ToList();
        // One offset for all keeps the pieces' places relative to each other, so they join into
        // one group away from their slots. The assertion proves it before anything is timed.
        half.ForEach(piece => game.Drag(piece, game.SlotOf(piece) + new Vector2(0, 4.5f)));
        Assert.Equal(half.Count, half[0].Group.Count);
        game.Rearrange();
        game.Rearrange();

        // The other half now lies scattered over the group, and leaves its left edge free.
        var handle = TestGame.PlaceOf(game.Board.PieceAt(4, 0)) - new Vector2(10, 0);
        yield return new("Dropping a group of 270 on a pile", OneFrame, Repeat(15, Drop));

        game.Press(handle);
        foreach (var figure in Dragging(game, "a group of 270"))
            yield return figure;

        double Drop()
        {
            // Going out and back makes the release end a real drag, yet leaves the group where it
            // was, so the handle still fits the next sample.
            game.Press(handle);
            game.Move(handle + new Vector2(0, 20));
            game.Move(handle);
            Assert.True(half[0].Look.Face.IsLifted);
            return Milliseconds(() => game.Release());
        }
    }

    private static double[][] TimeArrangements(TestGame game)
    {
        var button = game.PlaceOf(nameof(InGameUI.ArrangeControllButton));
        double[] times = Repeat(
            7 * (int)EArrangeState.Count,
            () =>
            {
                game.Press(button);
                double time = Milliseconds(() => game.Release());
                game.Wait(1);
                return time;
            }
        );
        // Presses cycle through the arrangements, so the remainder of the index tells which one a
        // time belongs to. With three states, presses 0, 3, 6 and so on to 18 form the first
        // array.
        return
        [
            .. times
                .Index()
                .GroupBy(time => time.Index % (int)EArrangeState.Count, time => time.Item)
                .Select(each => each.ToArray()),
        ];
    }

    /// <summary>Carries what is held round in circles.</summary>
    private static IEnumerable<Figure> Dragging(TestGame game, string what)
    {
        int frame = 0;
        Action move = () =>
            game.Move(Screen.Size / 2 + 200 * new Vector2(MathF.Cos(++frame / 20f), MathF.Sin(frame / 20f)));
        yield return new($"A frame while dragging {what}", 1, Repeat(DragFrames, () => Milliseconds(move)));

        // The timed frames before this have already run the code once, so first-use allocations
        // are not counted. The limit is 0: a single byte breaks it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < DragFrames; i++)
            move();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new($"  allocated in {DragFrames} such frames", 0, [allocated], "bytes");
    }
}
