using Jigsaw.Content;
using Jigsaw.Tests;
using Jigsaw.Tests.Window;
using static Jigsaw.Bench.Figure;

namespace Jigsaw.Bench;

/// <summary>The real game under Xvfb. The limits are for Mesa's software renderer on eight cores.</summary>
internal static class WindowBench
{
    private const double FrameLimit = 28.5;
    private const double MiB = 1 << 20;

    public static IEnumerable<Figure> Run()
    {
        using var device = new TestDevice();
        using var display = new VirtualDisplay();
        SaveNearlyFinishedGame(device);
        yield return new(
            "Start until the main table takes clicks",
            2100,
            Repeat(6, () => TimeStart(display, device))[1..]
        );

        using var game = new RunningGame(display, device.Folder);
        game.WaitFor(sight => sight.ShowsMainTable);
        yield return new(
            "A frame of the main table, hovering",
            FrameLimit,
            Sweep(game, display, (200, 300), (1100, 420))
        );
        game.Click("shelvesCollider");
        yield return new(
            "A frame of the shelves, scrolling",
            FrameLimit,
            Sweep(game, display, (640, 560), (640, 160), held: true)
        );
        display.Send("key Escape");

        EnterPuzzle(game);
        var piece = game.Settled(sight => sight.With("Piece").FirstOrDefault(each => each.Is("inTray")));
        yield return new(
            "A frame while dragging a piece",
            FrameLimit,
            Sweep(game, display, (piece.X, piece.Y), (200, piece.Y + 300), held: true)
        );
        yield return new(
            "A frame while panning the board",
            2 * FrameLimit,
            Sweep(game, display, (500, 300), (600, 340), held: true)
        );
        yield return new("Processor time while nobody plays", 5, [IdleShare(game)], "% of a core");
        yield return new("Peak memory", 395, [game.Process.PeakWorkingSet64 / MiB], "MiB");

        var trips = Enumerable.Range(0, 30).Select(_ => Trip(game, display)).ToArray();
        yield return new("Back from a puzzle to the main table", 500, [.. trips.Select(trip => trip.Milliseconds)]);
        yield return new(
            "Memory after 30 trips, above that after 3",
            10,
            [100 * (trips[29].Memory / trips[2].Memory - 1)],
            "%"
        );
    }

    private static void SaveNearlyFinishedGame(TestDevice device)
    {
        using var file = new SqliteStoreFile(Path.Join(device.Folder, "store.db"), Console.Error.WriteLine);
        using var game = TestGame.Playing(
            EDifficultyLevel.x540,
            device: device,
            adjust: host => host with { StoreFile = file }
        );
        game.Solve(upTo: 520);
    }

    private static double TimeStart(VirtualDisplay display, TestDevice device)
    {
        using var game = new RunningGame(display, device.Folder);
        return Milliseconds(() => game.WaitFor(sight => sight.ShowsMainTable));
    }

    private static void EnterPuzzle(RunningGame game)
    {
        game.Click("continueCollider");
        game.Click(game.Settled(sight => sight.With("PuzzleBox").SingleOrDefault()));
        game.Settled(sight => sight.Find("SystemMenuButton"));
    }

    /// <summary>The frames drawn while the mouse goes there, back and there again.</summary>
    private static double[] Sweep(
        RunningGame game,
        VirtualDisplay display,
        (int X, int Y) start,
        (int X, int Y) to,
        bool held = false
    )
    {
        const int Steps = 60;
        var moves =
            from step in Enumerable.Range(1, 3 * Steps)
            let share = 1 - Math.Abs(step % (2 * Steps) - Steps) / (double)Steps
            select $"mousemove {start.X + (int)((to.X - start.X) * share)} {start.Y + (int)((to.Y - start.Y) * share)} sleep 0.016";
        Thread.Sleep(1000);
        display.Send($"mousemove {start.X} {start.Y}" + (held ? " mousedown 1" : ""));
        game.Look();
        display.Send(string.Join(' ', moves));
        double[] frames = game.Look().FrameMs;
        display.Send("mouseup 1");
        return frames;
    }

    private static double IdleShare(RunningGame game)
    {
        var watched = TimeSpan.FromSeconds(10);
        Thread.Sleep(3000);
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(watched);
        return 100 * ((game.Process.TotalProcessorTime - before) / watched);
    }

    private static (double Milliseconds, double Memory) Trip(RunningGame game, VirtualDisplay display)
    {
        display.Send("key Escape");
        game.Click("LeftButton");
        double time = Milliseconds(() => game.WaitFor(sight => sight.ShowsMainTable));
        EnterPuzzle(game);
        return (time, game.Process.WorkingSet64);
    }
}
