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

    [Fact]
    public void Each_new_size_of_the_window_shows_the_whole_screen_in_its_first_frame()
    {
        TestGame.SaveSolved(_device, EDifficultyLevel.X15, upTo: 3);
        using var game = new RunningGame(_display, _device.Folder);
        game.ContinueTheGame();
        using var manager = new WindowManager(_display, "Jigsaw");

        List<string> cut = [];
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1000, 600), (1280, 720), (880, 700), (1280, 720)])
        {
            manager.Resize(width, height);
            var first = _display.Capture();
            Thread.Sleep(700);
            double worst = WorstBlock(first, _display.Capture(), width, height);
            Console.WriteLine($"{width} x {height}: {worst:F1}");
            if (worst > Changed)
                cut.Add($"{width} × {height}: {worst:F0}");
        }

        Assert.Empty(cut);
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

    /// <summary>
    /// The largest difference of a channel's mean between two screens in any square of the window's area: a picture
    /// cut to a new size, or one with parts left out, differs there by far more than one stretched to it.
    /// </summary>
    private static double WorstBlock(uint[,] one, uint[,] other, int width, int height)
    {
        const int Side = 40;
        double worst = 0;
        for (int top = 0; top + Side <= height; top += Side)
        for (int left = 0; left + Side <= width; left += Side)
        {
            double difference = 0;
            for (int channel = 0; channel < 3; channel++)
            {
                long sum = 0;
                for (int y = top; y < top + Side; y++)
                for (int x = left; x < left + Side; x++)
                    sum += (int)(one[y, x] >> 8 * channel & 0xFF) - (int)(other[y, x] >> 8 * channel & 0xFF);
                difference += Math.Abs(sum) / (double)(Side * Side) / 3;
            }
            worst = Math.Max(worst, difference);
        }
        return worst;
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
