using Jigsaw.Content;
using Xunit.Abstractions;

namespace Jigsaw.Tests.Window;

/// <summary>
/// The game with every frame that it shows compared with the same frame drawn plainly, every call one by one into a
/// fresh picture; and screens that once showed white where nothing had been drawn.
/// </summary>
[Collection(nameof(VirtualDisplay))]
public sealed class PlainDrawingTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Of 921,600 pixels, off by more than 2% in a channel. The shortcuts may differ from plain drawing only by rounding:
    /// a kept picture holds each channel in a byte before it is laid, and a panned ground was drawn from a view up to a
    /// hundredth of a pixel away, which can tip the cover of an edge pixel. A part left out, drawn twice or drawn from
    /// stale pixels differs over tens of thousands.
    /// </summary>
    private const int MostDiffering = 3000;

    /// <summary>Far fewer than the 770,000 pixels that a popup once stood on, and more than a cursor takes.</summary>
    private const int MostWhite = 500;

    private static readonly string[] Audited = ["JIGSAW_Display__Audit=true"];

    private readonly TestDevice _device = new();
    private readonly VirtualDisplay _display = new();
    private readonly List<string> _stages = [];
    private readonly List<string> _faults = [];

    public void Dispose()
    {
        _display.Dispose();
        _device.Dispose();
    }

    [Fact]
    public void Every_frame_of_a_game_from_the_table_to_the_ending_looks_as_drawn_plainly()
    {
        TestGame.SaveSolved(_device, EDifficultyLevel.x540, upTo: 539);
        using var game = new RunningGame(_display, _device.Folder, [], Audited);
        game.ContinueTheGame();
        Audit(game, "the way into the board");

        game.Drag([.. Enumerable.Range(0, 20).Select(step => (500 + 7 * step % 90, 300 + 5 * step % 40))]);
        Audit(game, "a pan");
        _display.Send("mousemove 500 300 " + string.Concat(Enumerable.Repeat("click 4 sleep 0.05 ", 6)));
        _display.Send(string.Concat(Enumerable.Repeat("click 5 sleep 0.05 ", 6)) + "sleep 0.5");
        Audit(game, "a zoom");

        game.Click("InGamePanelButton");
        game.Settled(sight => sight.Find("FilterButton"));
        game.Click("InGamePanelButton");
        game.WaitFor(sight => sight.Find("FilterButton") is null);
        Audit(game, "the panel");

        game.Click("SystemMenuButton");
        game.Settled(sight => sight.Find("ResumeButton"));
        CountWhite("the pause menu");
        game.Click("ResumeButton");
        game.WaitFor(sight => sight.Find("ResumeButton") is null);
        Audit(game, "the pause menu");

        _display.Send("key Escape");
        game.Settled(sight => sight.Find("RightButton"));
        CountWhite("the question whether to leave");
        game.Click("RightButton");
        Audit(game, "the question whether to leave");

        var piece = game.Settled(sight => sight.With("Piece").FirstOrDefault(each => !each.Is("joined")));
        var slot = game.Look().With("BackgroundPiece").Single(each => each.Cell == piece.Cell);
        game.Drag((piece.X, piece.Y), (piece.X - 30, piece.Y), ((piece.X + slot.X) / 2, slot.Y), (slot.X, slot.Y));
        game.Settled(sight => sight.Find("LeaveHint"));
        Audit(game, "the ending");

        game.Click("LeaveHint");
        game.WaitFor(sight => sight.ShowsMainTable);
        Audit(game, "the way back");

        game.ChooseNewGame("540 pieces");
        game.Click("NewGameButton");
        game.Settled(sight => sight.Find("SystemMenuButton"));
        Audit(game, "the opening");

        game.Click("ArrangeControllButton");
        Thread.Sleep(1500);
        Audit(game, "the rings");

        _display.Send("key Escape");
        game.Click("LeftButton");
        game.WaitFor(sight => sight.ShowsMainTable);
        game.ChooseNewGame("15 pieces");
        game.Click("NewGameButton");
        game.Click("SystemMenuButton");
        game.Settled(sight => sight.Find("ResumeButton"));
        CountWhite("the pause menu over 15 pieces");
        Audit(game, "a board of 15 and its pause menu");

        Assert.True(_faults.Count == 0, string.Join('\n', [.. _faults, "", .. _stages]));
    }

    /// <summary>The question whether to quit, over developer samples that draw no world of their own.</summary>
    [Theory]
    [InlineData("PopupSample")]
    [InlineData("ImageTest")]
    [InlineData("ResultUpdaterTest")]
    public void A_question_over_a_sample_stands_on_the_sample(string scene)
    {
        using var game = new RunningGame(_display, _device.Folder, ["--scene", scene], Audited);
        game.WaitFor(sight => sight.Scene == scene && sight.Frame > 30);
        Audit(game, scene);
        _display.Send("key Escape");
        game.Settled(sight => sight.Find("LeftButton"));
        CountWhite($"the question over {scene}");
        Audit(game, $"the question over {scene}");

        Assert.True(_faults.Count == 0, string.Join('\n', [.. _faults, "", .. _stages]));
    }

    private void Audit(RunningGame game, string stage)
    {
        var (frames, most, frame) = game.TakeAudit();
        string line = $"{stage}: {frames} frames, up to {most} pixels differ (frame {frame})";
        _stages.Add(line);
        output.WriteLine(line);
        if (frames == 0 || most > MostDiffering)
            _faults.Add(line);
    }

    private void CountWhite(string stage)
    {
        int white = 0;
        foreach (uint pixel in _display.Capture())
            if (pixel == 0xFFFFFF)
                white++;
        _stages.Add($"{stage}: {white} white pixels");
        output.WriteLine(_stages[^1]);
        if (white > MostWhite)
            _faults.Add(_stages[^1]);
    }
}
