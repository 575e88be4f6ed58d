using Jigsaw.Content;
using Jigsaw.Tests;
using Jigsaw.Tests.Window;
using static Jigsaw.Bench.Figure;

namespace Jigsaw.Bench;

/// <summary>The real game under Xvfb. The limits are for Mesa's software renderer on eight cores.</summary>
/// <remarks>
/// Given the bare window that draws the same pieces with one call each, a frame that is drawn whole is also held to
/// that window's frame, measured between the sweeps.
/// </remarks>
internal static class WindowBench
{
    private const double FrameLimit = 28.5;
    private const double WorstFrameLimit = 50;
    private const double MiB = 1 << 20;
    private const int Rounds = 3;

    public static IEnumerable<Figure> Run(Floor? floor)
    {
        using var device = new TestDevice();
        using var display = new VirtualDisplay();
        TestGame.SaveSolved(device, EDifficultyLevel.x540, upTo: 539);
        yield return new(
            "Start until the main table takes clicks",
            2100,
            Repeat(6, () => TimeStart(display, device))[1..]
        );

        yield return new(
            "The worst frame of the first opening after launch",
            WorstFrameLimit,
            Repeat(3, () => FirstOpening(display))
        );
        foreach (var figure in Plainly(display, device))
            yield return figure;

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

        game.ContinueTheGame();
        var piece = game.Settled(sight => sight.With("Piece").FirstOrDefault(each => each.Is("inTray")));
        yield return new(
            "A frame while dragging a piece",
            FrameLimit,
            Sweep(game, display, (piece.X, piece.Y), (200, piece.Y + 300), held: true)
        );
        foreach (var figure in Whole("A frame while panning the board", floor, () => Pan(game, display)))
            yield return figure;
        foreach (var figure in Whole("A frame while zooming the board", floor, () => Zoom(game, display, (500, 300))))
            yield return figure;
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

        foreach (var figure in NewBoard(game, display, floor))
            yield return figure;
    }

    /// <summary>
    /// The same board drawn plainly, every call of every frame, as the fast ways must look: what they save. It is
    /// left without a join, so the game that follows finds the board as it was.
    /// </summary>
    private static IEnumerable<Figure> Plainly(VirtualDisplay display, TestDevice device)
    {
        const double Limit = 250;
        using var game = new RunningGame(display, device.Folder, [], ["JIGSAW_Display__Plain=true"]);
        game.WaitFor(sight => sight.ShowsMainTable);
        yield return new(
            "Drawn plainly: a frame of the main table",
            Limit,
            Sweep(game, display, (200, 300), (1100, 420))
        );
        game.ContinueTheGame();
        yield return new("  a frame while panning the board", Limit, Pan(game, display));
        yield return new("  a frame while zooming the board", Limit, Zoom(game, display, (500, 300)));
    }

    /// <summary>A new game of 540 from the shelves: its opening, then the tray and the rings.</summary>
    private static IEnumerable<Figure> NewBoard(RunningGame game, VirtualDisplay display, Floor? floor)
    {
        display.Send("key Escape");
        game.Click("LeftButton");
        game.WaitFor(sight => sight.ShowsMainTable);
        game.ChooseNewGame("540 pieces");
        game.Look();
        game.Click("NewGameButton");
        yield return new(
            "The worst frame of the opening",
            WorstFrameLimit,
            [FramesUntil(game, sight => sight.With("Piece").Count(each => each.Is("inTray")) > 0).Max()]
        );

        game.Settled(sight => sight.Find("SystemMenuButton"));
        foreach (var figure in Whole("A frame while panning a new board", floor, () => Pan(game, display)))
            yield return figure;

        var arranger = game.Settled(sight => sight.Find("ArrangeControllButton"));
        game.Look();
        game.Click(arranger);
        Thread.Sleep(1500);
        yield return new("The worst frame of laying out the rings", WorstFrameLimit, [game.Look().FrameMs.Max()]);
        foreach (var figure in Whole("A frame while panning the rings", floor, () => Pan(game, display)))
            yield return figure;
    }

    /// <summary>A returning player's first new game of 540 in a launch, which runs much of its code for the first time.</summary>
    private static double FirstOpening(VirtualDisplay display)
    {
        using var device = new TestDevice();
        TestGame.SaveSolved(device, EDifficultyLevel.X15, upTo: 0);
        using var game = new RunningGame(display, device.Folder);
        game.WaitFor(sight => sight.ShowsMainTable);
        game.ChooseNewGame("540 pieces");
        game.Look();
        game.Click("NewGameButton");
        return FramesUntil(game, sight => sight.With("Piece").Count(each => each.Is("inTray")) > 0).Max();
    }

    /// <summary>The median of a few sweeps, and where there is a bare window, its frame measured between them.</summary>
    private static IEnumerable<Figure> Whole(string name, Floor? floor, Func<double[]> sweep)
    {
        var (frames, floors) = (new List<double>(), new List<double>());
        for (int round = 0; round < Rounds; round++)
        {
            if (floor is not null)
                floors.Add(floor.Frame());
            frames.Add(MedianOf(sweep()));
        }

        var figure = new Figure(name, FrameLimit, frames);
        yield return figure;
        if (floor is not null)
            yield return new(
                $"  against a bare window's {MedianOf(floors):F1} ms",
                1,
                [figure.Median / MedianOf(floors)],
                "×"
            );
    }

    private static double MedianOf(IEnumerable<double> samples) => new Figure("", 0, [.. samples]).Median;

    /// <summary>Every frame drawn until what is on screen meets a condition.</summary>
    private static List<double> FramesUntil(RunningGame game, Func<Sight, bool> condition)
    {
        var frames = new List<double>();
        game.WaitFor(sight =>
        {
            frames.AddRange(sight.FrameMs);
            return condition(sight);
        });
        return frames;
    }

    private static double TimeStart(VirtualDisplay display, TestDevice device)
    {
        using var game = new RunningGame(display, device.Folder);
        return Milliseconds(() => game.WaitFor(sight => sight.ShowsMainTable));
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

    /// <summary>The frames drawn while the board is dragged over the middle of the table, where no piece lies loose.</summary>
    private static double[] Pan(RunningGame game, VirtualDisplay display) =>
        Sweep(game, display, (500, 300), (600, 340), held: true);

    /// <summary>The frames drawn while the wheel zooms in and out twice, a notch at a time.</summary>
    private static double[] Zoom(RunningGame game, VirtualDisplay display, (int X, int Y) at)
    {
        const int Notches = 8;
        string notches(int button) => string.Concat(Enumerable.Repeat($" click {button} sleep 0.05", Notches));
        Thread.Sleep(1000);
        display.Send($"mousemove {at.X} {at.Y}");
        game.Look();
        display.Send(string.Concat(Enumerable.Repeat(notches(4) + notches(5), 2)).Trim() + " sleep 0.5");
        return game.Look().FrameMs;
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
        game.ContinueTheGame();
        return (time, game.Process.WorkingSet64);
    }
}
