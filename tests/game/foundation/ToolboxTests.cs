/*
 * Exercises the general helpers one by one: time and colour conversion, animated numbers, table
 * lookup and the log file. The animated numbers and the log need a running TestApp, whose clock
 * the tests move on with Wait, while the plain conversions need none.
 */
using Jigsaw.Generic;

namespace Jigsaw.Tests.Foundation;

public sealed class ToolboxTests
{
    /// <summary>
    /// Fractions are cut off, not rounded, so 59.9 stays at 59 seconds. Hours do not roll over into
    /// days: 360,000 seconds are 100 hours.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3661, "01:01:01")]
    [InlineData(360_000, "100:00:00")]
    public void A_play_time_has_hours_only_when_it_needs_them(float seconds, string text) =>
        Assert.Equal(text, TimeSupport.GetTimeStringOnSeconds(seconds));

    [Fact]
    public void Colours_dates_and_rich_texts_convert()
    {
        Assert.Equal(new Colour(1, 0, 16 / 255f), "FF0010".HexToColor());
        Assert.Equal("FF0010", "ff0010".HexToColor().ColorToHex());
        Assert.Equal(new DateTime(2017, 1, 2, 3, 4, 5), "20170102030405".ToDateTime());
        Assert.Equal("<color=red>a\nb</color>", "<font color=red>a<br>b</font>".ToRichTextFormat());
    }

    [Fact]
    public void A_repeated_count_finishes_once_and_not_at_all_when_its_text_goes()
    {
        using var game = new TestApp();
        var text = SceneObject.CreateUi("Text").Add<Text>();
        var doomed = new SceneObject("Doomed").Add(new Text3D { Style = new(20), Box = new(100) });
        List<double> finishes = [];

        text.AnimateNumbering(reapeat: 2, 0, 500, second: 1, delay: 0, () => finishes.Add(Time.Now), "x", "!");
        doomed.AnimateNumbering(0, 500, second: 1, delay: 0, () => finishes.Add(Time.Now));
        game.Wait(0.5f);
        // Halfway through a one-second count from 0 to 500 the value is near 250. The range leaves
        // room for the length of a frame.
        Assert.InRange(int.Parse(doomed.Value), 230, 280);
        doomed.SafeDestroy();
        game.Wait(3);

        // The repeat number counts the runs after the first, so 2 means three runs of one second.
        // The doomed count would have finished at 1, but its text was destroyed at 0.5.
        Assert.Equal(3, Assert.Single(finishes), tolerance: 0.1);
        Assert.Equal("x500!", text.Value);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(100, 0.5f)]
    [InlineData(100, 0)]
    public void A_new_count_replaces_the_running_one(long from, float seconds)
    {
        using var game = new TestApp();
        var text = SceneObject.CreateUi("Text").Add<Text>();

        text.AnimateNumber(0, 9000, time: 2);
        text.AnimateNumber(from, 50, seconds, number => $"<{number}>");
        // This is shorter than the first count's two seconds, so that count would still be writing
        // its own numbers if it had survived.
        game.Wait(1);

        Assert.Equal("<50>", text.Value);
    }

    [Fact]
    public void A_table_of_cells_is_looked_up_by_the_keys_of_its_first_row()
    {
        List<List<object?>> table =
        [
            ["index", "name"],
            [5, "number"],
            ["5", "text"],
        ];

        // The number 5 and the text "5" both match the key, and the later row wins.
        Assert.Equal("text", table.GetDictionaryFromIndex(5).GetString("name"));
        // The row of keys is searched as well, so looking for "index" finds that row itself.
        Assert.Equal("name", Assert.Single(table.GetList("index", "index")).GetString("name"));
        Assert.Empty(table.GetList("missing", 5));
        // ElementAt counts from the first row after the keys. With two such rows, 2 gives an empty
        // result and 3 gives null.
        Assert.Equal(5, table.ElementAt(0).GetInt("index"));
        Assert.False(table.ElementAt(0).TryGetInt("name", out _));
        Assert.Empty(table.ElementAt(2)!);
        Assert.Null(table.ElementAt(3));
        Assert.Equal((5, 0), (table[2].GetInt(0), table[2].GetInt(7)));
    }

    [Fact]
    public void A_log_file_is_written_only_by_an_enabled_handler_and_is_continued_on_the_same_day()
    {
        using var game = new TestApp();
        string folder = Path.Join(game.Device.Folder, "2024_05_12");
        FileLogger.Init("player");
        FileLogger.Logger.Write(LogLevel.Info, "passed on");
        Assert.Contains("passed on", game.LogText);
        Assert.False(Directory.Exists(folder));

        for (int run = 1; run <= 2; run++)
        {
            var handler = new FileLoggerHandler("player", enableFlag: true);
            handler.LogFormat(LogLevel.Info, null, "run {0}", run);
            handler.Close();
            // A write after Close must be dropped. The anchored pattern below would fail on any
            // text after "run 2".
            handler.LogFormat(LogLevel.Info, null, "too late");
        }

        Assert.Matches(
            @"^player\s+/{95}\s+/\*message time\*/ .+ /\*log message\*/ run 1\s+/{31} new start /{44}\s+.+ run 2\s+$",
            File.ReadAllText(Path.Join(folder, "player_Logs.txt"))
        );
    }
}
