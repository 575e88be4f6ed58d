using System.Diagnostics;
using System.Text.Json;

namespace Jigsaw.Tests.Window;

/// <summary>The real game, started by ./play, and driven by real input.</summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Asking for them also builds what is stale, once, before any test starts a game.</summary>
    private static readonly Lazy<string[]> Scenes = new(() =>
    {
        using var play = Start(null, ["--list-scenes"], variables: []);
        var errors = play.StandardError.ReadToEndAsync();
        string[] names = play.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        play.WaitForExit();
        return play.ExitCode == 0 ? names : throw new InvalidOperationException(errors.Result);
    });

    private readonly VirtualDisplay? _display;
    private readonly Process _process;
    private readonly Task<string> _errorOutput;
    private readonly string _inspection = Path.Join(Path.GetTempPath(), $"jigsaw-{Guid.NewGuid()}.json");

    private readonly List<(long Frame, int Differing)> _audited = [];
    private bool _hasAnswered;

    public RunningGame(VirtualDisplay? display, string dataFolder, params string[] options)
        : this(display, dataFolder, options, variables: []) { }

    /// <param name="variables">Environment variables, each as NAME=value.</param>
    public RunningGame(VirtualDisplay? display, string dataFolder, string[] options, string[] variables)
    {
        _ = SceneNames;
        _display = display;
        _process = Start(display, ["--data-dir", dataFolder, "--inspect", _inspection, .. options], variables);
        _errorOutput = _process.StandardError.ReadToEndAsync();
    }

    public static string[] SceneNames => Scenes.Value;

    /// <summary>The game's process, with its figures as they are now.</summary>
    public Process Process
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <summary>Waits for the game to end by itself.</summary>
    public (int ExitCode, string ErrorOutput) Outcome()
    {
        Assert.True(_process.WaitForExit(Patience), "The game is still running.");
        return (_process.ExitCode, _errorOutput.Result);
    }

    public (int ExitCode, string ErrorOutput) Terminate()
    {
        Signals.Terminate(_process);
        return Outcome();
    }

    /// <summary>Presses F12 until what is on screen meets a condition. An uncaught error fails the test.</summary>
    public Sight WaitFor(Func<Sight, bool> condition)
    {
        Sight? sight = null;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; )
        {
            if (_process.HasExited)
                Assert.Fail($"The game ended: {_errorOutput.Result}");

            // An answer that came after the wait for it ended still holds the frames that were compared before it.
            if (File.Exists(_inspection) && Read().Plain is { } late)
                _audited.AddRange(late.Frames.Zip(late.Differing));
            File.Delete(_inspection);
            _display!.Send("key F12");
            // A key that is pressed before the window opens is lost.
            if (!SpinWait.SpinUntil(() => File.Exists(_inspection), TimeSpan.FromSeconds(_hasAnswered ? 5 : 0.05)))
                continue;

            _hasAnswered = true;
            sight = Read();
            File.Delete(_inspection);
            if (sight.Errors > 0)
                Assert.Fail(Terminate().ErrorOutput);
            if (sight.Plain is { } plain)
                _audited.AddRange(plain.Frames.Zip(plain.Differing));
            if (condition(sight))
                return sight;
        }

        throw new TimeoutException(
            $"On screen: {string.Join(" | ", sight?.Objects.Select(thing => thing.Text).OfType<string>() ?? [])}"
        );
    }

    public Sight Look() => WaitFor(_ => true);

    private Sight Read() =>
        JsonSerializer.Deserialize<Sight>(File.ReadAllBytes(_inspection), JsonSerializerOptions.Web)!;

    /// <summary>
    /// With Display:Audit, the frames that the game has compared with plain drawing since the last time, and the one
    /// of them with the most pixels that differ.
    /// </summary>
    public (int Frames, int MostDiffering, long Frame) TakeAudit()
    {
        Look();
        var worst = _audited.Count > 0 ? _audited.MaxBy(frame => frame.Differing) : default;
        var taken = (_audited.Count, worst.Differing, worst.Frame);
        _audited.Clear();
        return taken;
    }

    /// <summary>Waits until something is there and has stopped moving.</summary>
    public Sight.Thing Settled(Func<Sight, Sight.Thing?> find)
    {
        (Sight.Thing? Thing, int Frame) first = default;
        WaitFor(sight =>
        {
            var thing = find(sight);
            if (thing is null || first.Thing is null || !thing.At.SequenceEqual(first.Thing.At))
                first = (thing, sight.Frame);
            return thing is not null && sight.Frame > first.Frame + 15;
        });
        return first.Thing!;
    }

    public void Click(string pathEnd) => Click(Settled(sight => sight.Find(pathEnd)));

    public void Click(Sight.Thing thing) => _display!.Send($"mousemove {thing.X} {thing.Y} click 1");

    /// <summary>From the main table, opens the first box on the shelves and picks a size, such as "15 pieces".</summary>
    /// <summary>Goes from the main table into the one stored game, and waits for its board.</summary>
    public void ContinueTheGame()
    {
        Click(Settled(sight => sight.ShowsMainTable ? sight.Find("continueCollider") : null));
        Click(Settled(sight => sight.With("PuzzleBox").SingleOrDefault()));
        Settled(sight => sight.Find("SystemMenuButton"));
    }

    public void ChooseNewGame(string pieces)
    {
        Click("shelvesCollider");
        Click(Settled(sight => sight.With("PuzzleBox").FirstOrDefault()));
        Click(Settled(sight => sight.Objects.FirstOrDefault(thing => thing.Text == pieces)));
    }

    /// <summary>Drags through the points, letting the game see each.</summary>
    public void Drag(params (int X, int Y)[] points)
    {
        _display!.Send($"mousemove {points[0].X} {points[0].Y} mousedown 1");
        foreach (var (x, y) in points[1..])
        {
            Look();
            _display.Send($"mousemove {x} {y}");
        }

        Look();
        _display.Send("mouseup 1");
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        File.Delete(_inspection);
    }

    private static Process Start(VirtualDisplay? display, string[] arguments, string[] variables) =>
        Process.Start(
            new ProcessStartInfo("env", [.. variables, "bash", Path.Join(TestAssets.Repository, "play"), .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["DISPLAY"] = display?.Name,
                    ["WAYLAND_DISPLAY"] = null,
                    ["LC_ALL"] = "C.UTF-8",
                    ["LANG"] = "C.UTF-8",
                    ["LANGUAGE"] = null,
                },
            }
        )!;
}
