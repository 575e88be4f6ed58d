using Jigsaw.Content;

namespace Jigsaw.Tests.Window;

/// <summary>What is seen frame by frame while the screen changes.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class WholeFramesTests : IDisposable
{
    /// <summary>
    /// The mean difference of a channel, out of 255, up to which a stretch counts as the same: a picture drawn rough
    /// while it is new and smoothed later differs by a few at its edges.
    /// </summary>
    private const double Same = 6;

    /// <summary>From which mean difference a stretch counts as changed: the title and buttons stand out from the wall.</summary>
    private const double Changed = 20;

    private readonly TestDevice _device = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _device.Dispose();
    }

    [Fact]
    public void The_main_table_comes_up_with_its_title_and_buttons_after_a_change_of_language_and_after_a_puzzle()
    {
        TestGame.SaveSolved(_device, EDifficultyLevel.X15, upTo: 3);

        using var game = new RunningGame(_display, _device.Folder);
        var rows = Rows(TheTable(game));
        game.Click("settingButton");
        game.Click("LanguageButton");
        game.Click("German");
        int afterLanguage = BarePictures(game, rows, () => game.Click("LanguageSelectButton"));

        game.Click("continueCollider");
        game.Click(game.Settled(sight => sight.With("PuzzleBox").SingleOrDefault()));
        game.Settled(sight => sight.Find("SystemMenuButton"));
        _display.Send("key Escape");
        var yes = game.Settled(sight => sight.Find("LeftButton"));
        int afterPuzzle = BarePictures(game, rows, () => game.Click(yes));

        Assert.Equal((0, 0), (afterLanguage, afterPuzzle));
    }

    private static Sight TheTable(RunningGame game)
    {
        game.Settled(sight => sight.ShowsMainTable ? sight.Find("settingButton") : null);
        return game.Look();
    }

    /// <summary>
    /// Watches a stretch through the title, one through the buttons and one through the shelves while a change brings up
    /// the table, and counts the pictures that show the shelves as they end up but the title or the buttons not.
    /// </summary>
    private int BarePictures(RunningGame game, VirtualDisplay.Row[] rows, Action change)
    {
        using var stop = new CancellationTokenSource();
        var watch = _display.Watch(rows, stop.Token);
        change();
        var rowsThen = Rows(TheTable(game));
        Thread.Sleep(500);
        stop.Cancel();
        var readings = watch.Result;
        Assert.Equal(rowsThen, rows);

        var (title, buttons, shelves) = (0, 1, 2);
        var last = readings[^1];
        Assert.True(
            Difference(readings[0][shelves], last[shelves]) > Changed,
            "The table was there before the change."
        );
        return readings.Count(reading =>
            Difference(reading[shelves], last[shelves]) < Same
            && Math.Max(Difference(reading[title], last[title]), Difference(reading[buttons], last[buttons])) > Changed
        );
    }

    private static VirtualDisplay.Row[] Rows(Sight table)
    {
        var (title, help, setting) = (
            table.Find("titleText")!,
            table.Find("tutorialButton")!,
            table.Find("settingButton")!
        );
        var shelves = table.Find("shelvesCollider")!;
        return
        [
            new(title.Y, title.X - 150, title.X + 150),
            new(setting.Y, help.X - 20, setting.X + 20),
            new(shelves.Y, shelves.X - 150, shelves.X + 150),
        ];
    }

    /// <summary>The mean difference of a channel between two stretches.</summary>
    private static double Difference(uint[] one, uint[] other) =>
        one.Zip(other)
            .Average(pair =>
                Enumerable
                    .Range(0, 3)
                    .Sum(channel =>
                        Math.Abs((int)(pair.First >> 8 * channel & 0xFF) - (int)(pair.Second >> 8 * channel & 0xFF))
                    ) / 3.0
            );
}
