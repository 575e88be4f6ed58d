/*
 * Plays the game at random, run after run on one device, until a span of game time is used up, so
 * each run meets the saves of the one before. Run launches a game, hooks AfterFrame to its Stepped
 * event and takes turns with a RandomPlayer. AfterFrame feeds the ledger and, when the run is due
 * to end, throws RunEnded out of whatever step is under way, for Run to catch. The frame count,
 * time played and ledger live across runs. Choices are drawn from one seeded Random, so adding,
 * removing or reordering draws changes what a seed plays.
 */
using Jigsaw.Generic;
using Jigsaw.Lobbies;
using Jigsaw.Puzzle;
using Jigsaw.StandIns;

namespace Jigsaw.Tests;

/// <summary>
/// A <see cref="RandomPlayer"/> with a new device, through many runs of the game. It fails on an uncaught error, on a
/// screen that cannot be left, and on saves that differ from what was played.
/// </summary>
public sealed class RandomEvening(int seed) : IDisposable
{
    /// <summary>
    /// Larger boards are left to random moves and never handed to the solver.
    /// </summary>
    private const int MostPiecesToSolve = 135;

    /// <summary>
    /// Repeated entries are weights: a service works in three runs of five.
    /// </summary>
    private static readonly string[] Conducts = ["Working", "Working", "Working", "RefuseSignIn", "FailRequests"];
    private static readonly float[] FrameLengths = [TestApp.FrameSeconds, TestApp.FrameSeconds, 1 / 25f, 1 / 10f];
    private static readonly (int Width, int Height)[] Screens = [(1280, 720), (640, 360), (1024, 768), (2560, 1080)];

    private readonly Random _random = new(seed);
    private readonly TestDevice _device = new();
    private readonly SaveLedger _ledger = new();
    private TimeSpan _played;
    private int _frames;
    /// <summary>
    /// Compared with _frames, which is not reset between runs, so it is a frame of the whole
    /// evening and not of the run.
    /// </summary>
    private int _killedInFrame;
    private PieceManager? _lastBoard;
    private HashSet<string> _lastSights = [];

    /// <summary>How often each thing was seen or done.</summary>
    public SortedDictionary<string, int> Tally { get; } = new(StringComparer.Ordinal);

    public void Play(TimeSpan gameTime)
    {
        try
        {
            while (_played < gameTime)
                Run(gameTime);
        }
        catch (Exception error)
        {
            // The seed and frame are what is needed to replay the failure; the error itself is
            // kept as the inner exception.
            throw new InvalidOperationException($"Seed {seed} failed in frame {_frames}.", error);
        }
    }

    public void Dispose() => _device.Dispose();

    private void Run(TimeSpan end)
    {
        using var game = Launch();
        var player = new RandomPlayer(game, _random.Next()) { SaysYes = true };
        var drawing = new DrawList();
        game.Stepped += () => AfterFrame(game, drawing);
        try
        {
            while (_played < end)
                TakeTurn(game, player);
            // Reached only when the time is up. A run that ends by RunEnded skips it, and its
            // saves are checked at the next return to the main table, in a later run.
            GoBackAndCheck(game);
        }
        catch (RunEnded) { }
    }

    private TestGame Launch()
    {
        // One run in four ends within 300 frames, so start-up is cut short often. With _frames at
        // 10,000 and a draw of 120, the run ends in frame 10,120.
        _killedInFrame = _frames + (OneIn(4) ? _random.Next(300) : _random.Next(40_000));
        // The conducts must be in the device's settings before the game is made, because they are
        // loaded as it starts.
        _device.Settings["StandIns:Account"] = Any(Conducts);
        _device.Settings["StandIns:Games"] = Any(Conducts);
        var (width, height) = Any(Screens);
        // The seed has to differ in each run: equal seeds could cut equal puzzles, and the ledger
        // would take two games for one.
        var game = new TestGame(
            _device,
            host =>
                host with
                {
                    Seed = _random.Next(),
                    Platform = OneIn(4) ? Platform.IOS : Platform.Android,
                    Reachability = OneIn(2) ? Reachability.LocalAreaNetwork : Any(Enum.GetValues<Reachability>()),
                    ScreenWidth = width,
                    ScreenHeight = height,
                }
        )
        {
            SecondsPerStep = Any(FrameLengths),
        };
        Count($"Runs on {game.App.Host.Platform}");
        Scenes.Load(SystemInitializer.SCENE_LOBBY);
        return game;
    }

    private void TakeTurn(TestGame game, RandomPlayer player)
    {
        player.Move();
        Count("Moves");
        CountSights();
        CheckPuzzleClock(game);
        if (OneIn(300))
            game.App.Reachability = Any(Enum.GetValues<Reachability>());
        if (OneIn(100))
            game.App.SetPaused(OneIn(2));
        // At most one of these longer actions follows a move, and each may run many frames, any of
        // which can end the run.
        if (OneIn(150))
            GoBackAndCheck(game);
        else if (OneIn(60) && game.IsPlaying && game.Board.Pieces.Count <= MostPiecesToSolve)
            Solve(game);
        else if (OneIn(25) && Scenes.FindFirst<MainTable>() is not null)
            HeadForPuzzle(game);
    }

    /// <summary>Left to chance alone, most of the evening would pass among the main table's popups.</summary>
    private void HeadForPuzzle(TestGame game)
    {
        GoBackAndCheck(game);
        game.Click(OneIn(3) ? "continueCollider" : "shelvesCollider");
    }

    /// <summary>Sometimes it leaves the last piece, so that the picture is completed amid random play.</summary>
    private void Solve(TestGame game)
    {
        game.Tidy();
        // Tidying steps frames, in which the puzzle may be completed or left, and then there is no
        // board to solve.
        if (!game.IsPlaying)
            return;

        int before = game.Joined;
        game.Solve(upTo: game.Board.Pieces.Count - _random.Next(2));
        // Only joins made here are noted. They raise the number of placed pieces that the next
        // check demands of the saves; those from random moves are not demanded.
        if (game.Joined > before)
            _ledger.NoteJoins(game);
        // Replaces the planned end with one less than 100 frames away, so the next run soon shows
        // whether fresh joins were saved.
        if (OneIn(5))
            _killedInFrame = _frames + _random.Next(100);
    }

    /// <summary>The clock stands exactly while the menu is open.</summary>
    private static void CheckPuzzleClock(TestGame game)
    {
        if (!game.IsPlaying)
            return;

        var (timer, isPaused) = (
            game.Board.TimerScript,
            Scenes.FindFirst<InGameSystemMenuPopup>() is { ShowFlag: true }
        );
        float before = timer.GetTime();
        game.Step();
        // The menu's state is read before the step. With it open, 12.5 must stay 12.5; with it
        // shut, any change will do. The step itself may end the puzzle, in which case nothing is
        // compared.
        Assert.True(!game.IsPlaying || isPaused == (timer.GetTime() == before), "The clock and the menu disagree.");
    }

    private void GoBackAndCheck(TestGame game)
    {
        // Going back takes frames, so RunEnded may pass through here and leave the check undone.
        game.GoToMainTable();
        _ledger.Check(game.Saves);
        Count("Returns to the main table");
    }

    private void AfterFrame(TestGame game, DrawList drawing)
    {
        _frames++;
        _played += TimeSpan.FromSeconds(game.SecondsPerStep);
        if (OneIn(30))
            drawing.Update(density: 1);
        // The ledger is told before the early return below, so that a load or a clear in a run's
        // last frame still counts in the next run's check.
        if (_ledger.NoteCloudLoad(game))
            Count("Cloud loads");
        if (_ledger.NoteClear() is { } finished)
            Count($"Puzzles finished, {finished.Pieces.Count, 3} pieces");
        // Assigning the board inside the text marks it as counted, so later frames add nothing.
        // The width of 3 makes the ordinal sort put " 48" before "108".
        if (GameController.Instance.PieceManager is { } board && board != _lastBoard)
            Count($"Puzzles opened, {(_lastBoard = board).Pieces.Count, 3} pieces");
        if (!game.App.IsQuitRequested && _frames < _killedInFrame)
            return;

        // Closing the window is a quit as well.
        bool quits = game.App.IsQuitRequested || OneIn(2);
        Count(quits ? "Quits" : "Kills");
        if (quits)
            game.App.Quit();
        // Step looks for errors before it raises Stepped, so those that arise in Quit are caught
        // only here.
        Assert.True(game.App.ErrorCount == 0, game.LogText);
        throw new RunEnded();
    }

    private void CountSights()
    {
        HashSet<string> sights = [.. Scenes.FindAll<Component>().Where(IsScreen).Select(each => each.SceneObject.Name)];
        // A screen counts when it appears, not in each turn that it stays open, and again if it
        // was gone in the turn between.
        foreach (string sight in sights.Except(_lastSights))
            Count($"Saw {sight.Replace("(Clone)", "", StringComparison.Ordinal)}");
        _lastSights = sights;

        static bool IsScreen(Component component) =>
            component
                is PopupBase
                    or VignettingCameraObject
                    or ZimraTerms
                    or Tutorial
                    or InGameOpening
                    or InGameEnding
                    or Sheet;
    }

    private void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;

    /// <summary>
    /// True once in so many draws on average; 1 always gives true.
    /// </summary>
    private bool OneIn(int chances) => _random.Next(chances) == 0;

    /// <summary>
    /// The array must not be empty, or the index is out of range. An item listed twice is twice as
    /// likely.
    /// </summary>
    private T Any<T>(T[] items) => items[_random.Next(items.Length)];

    /// <summary>Stops the player in mid-gesture when the process ends.</summary>
    private sealed class RunEnded : Exception;
}
