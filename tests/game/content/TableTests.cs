/*
 * Checks the reading of the game's comma-separated tables: which rows survive, how numbers are
 * parsed, what a missing table does, and the achievement look-ups and level conversions that go
 * with them. Tables are loaded through a function from name to text asset, so a test can pass its
 * own rows behind Header or hold one table back. The tables are static, and a new load replaces
 * what they held.
 */
using System.Globalization;
using Jigsaw.Content;

namespace Jigsaw.Tests.Content;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// The heading lines that loading passes over. One has the shape of a row with id 9, and no
    /// expected result contains it, so lines are skipped by position and not by their look.
    /// </summary>
    private const string Header = "\n9,looks like a row\r\n\n\n";

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Empty lines between rows and extra columns are ignored, and rows keep file order, not id
    /// order. Quotes may open in mid-field, protect commas and are dropped, so c"d,"e reads cd,e. A
    /// row fails if it lacks the full \r\n ending, repeats an id or has an id too large for an int;
    /// reading then stops, so 2,c after the second 1 is never reached.
    /// </summary>
    [Theory]
    [InlineData("2,b\r\n\n1,a,extra\r\n", true, "b|a")]
    [InlineData(" +1 ,\"a,b\"\r\n2,c\"d,\"e\r\n3,\"open\r\n", true, "a,b|cd,e|open")]
    [InlineData("1,a\n", false, "")]
    [InlineData("1,a\r\n2,b", false, "a")]
    [InlineData("1,a\r\n\r\n2,b\r\n", false, "a")]
    [InlineData("1,a\r\n1,b\r\n2,c\r\n", false, "a")]
    [InlineData("99999999999,a\r\n", false, "")]
    public void A_table_keeps_its_rows_in_order_up_to_the_first_bad_one(string rows, bool loads, string names)
    {
        Assert.Equal(loads, GameTable.LoadFile(name => new TextAsset(name, Header + rows)));
        Assert.Equal(names, string.Join('|', GameTable.dicTable.Values.Select(row => row.NameStrID)));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void Numbers_read_the_same_in_every_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        EffectSoundTable.LoadFile(name => new TextAsset(name, Header + "SE,File,255,0.75,0,-1\r\n"));
        // Restored before the assertion, so that a failure does not leave the thread in the other
        // culture.
        CultureInfo.CurrentCulture = before;

        Assert.True(EffectSoundTable.Get("SE") is { Overlap: true, SoundVolume: 0.75f, OffBGM: false, LoopCount: -1 });
    }

    [Fact]
    public void A_missing_table_is_logged_and_leaves_the_later_ones_empty()
    {
        // Fills all tables first. The leaderboard is empty afterwards only because the second,
        // broken run cleared it and stopped before reaching it.
        GameDataManager.Instance.Initialize(ResourceManager.LoadGameDataFromResourceDel);
        GameDataManager.Instance.Initialize(name =>
            name == "RewardTable" ? null : ResourceManager.LoadGameDataFromResourceDel(name)
        );

        Assert.Equal("RewardTable Load Fail", _app.LogText.Trim());
        Assert.NotEmpty(CategoryTable.dicTable);
        Assert.Empty(LeaderboardTable.dicTable);
    }

    /// <summary>
    /// For a threshold of 10, rows 1 and 3 match, while row 2 fails on its lower case and row 7 on
    /// its 11. Row 4 is the play time and row 6 the first clear. Linux finds the same four, each
    /// with an empty id, hence three bars.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, "a1|a3|a4|a6")]
    [InlineData(Platform.IOS, "i1|i3|i4|i6")]
    [InlineData(Platform.Linux, "|||")]
    public void Achievements_are_found_by_kind_and_threshold_under_the_platforms_ids(Platform platform, string ids)
    {
        using var app = new TestApp(adjust: host => host with { Platform = platform });
        string[] rows =
        [
            "ClearCount,10,0,0",
            "clearcount,1,0,0",
            "ClearCount,1,0,0",
            "TotalPlayHour,2,0,0",
            "FirstClear,60,1,1",
            "FirstClear,60,1,0",
            "ClearCount,11,0,0",
        ];
        string text = string.Concat(rows.Select((row, i) => $"{i},{row},i{i + 1},a{i + 1}\r\n"));
        AchivementTable.LoadFile(name => new TextAsset(name, Header + text));

        string[] found =
        [
            .. DataExtension.GetClearCountAchivementIDs(10),
            .. DataExtension.GetTotalPlayHourAchivementIDs(2),
            DataExtension.GetFirstClearAchivementID(EGameMode.Rotate, EDifficultyLevel.X60),
        ];

        Assert.Equal(ids, string.Join('|', found));
        Assert.Equal("", DataExtension.GetFirstClearAchivementID(EGameMode.Normal, EDifficultyLevel.X60));
    }

    [Fact]
    public void Sizes_and_piece_counts_convert_both_ways()
    {
        var levels = Enum.GetValues<EDifficultyLevel>();
        // The counts are 15 times a square, such as 15 × 3 × 3 = 135. The two levels without a
        // count give 0, which converts back to None.
        Assert.Equal([15, 60, 135, 240, 375, 540, 0, 0], levels.Select(level => level.ToCount()));
        Assert.Equal(EDifficultyLevel.x540, GameTypedefExtension.GetDifficultLevelFromCount(540));
        Assert.Equal(EDifficultyLevel.None, GameTypedefExtension.GetDifficultLevelFromCount(0));
    }
}
