/*
 * Checks how GameSaveLoadManager keeps unfinished games, the clear history and best scores in the
 * device's store: the exact text, the limits on size, recovery from damage and the exchange with a
 * cloud text. Add puts a game in memory, Fill adds several and writes them, and Restart starts a
 * new TestApp on the same TestDevice and loads again, so that only what was written comes back.
 * Tests then compare Games, a view of the loaded list, with the keys and pictures they expect.
 */
using Jigsaw.Content;

namespace Jigsaw.Tests.Content;

public sealed class SaveTests : IDisposable
{
    private const string MainKey = "zimraJigSawSaveData";
    private const string ListKey = "zimraJigSawInGameSaveKeyData";

    /// <summary>
    /// Outlives the apps that Restart replaces, and so carries the stored values from one run to
    /// the next.
    /// </summary>
    private readonly TestDevice _device = new();
    private TestApp _app;

    public SaveTests() => _app = new TestApp(_device);

    private static GameSaveLoadManager Saves => GameSaveLoadManager.Instance;

    /// <summary>Each unfinished game as its key, its picture, and the place of its one piece.</summary>
    private static IEnumerable<(int Key, int Picture, float X)> Games =>
        Saves.Data.InGameSaveData.Select(game =>
            (game.SaveKey, game.ThumbnailTid, game.SavedPieceList[0].localpositionX)
        );

    public void Dispose()
    {
        _app.Dispose();
        _device.Dispose();
    }

    [Fact]
    public void The_stored_format_is_fixed()
    {
        var game = Add(7);
        game.GamePlayDate = "2024//05/12 13:45:00";
        // A missing parent is written as row 0, column 0, as the expected text shows, and not as
        // null.
        game.SavedPieceList[0].ParentPieceIdentifier = null!;
        Saves.SaveGameClearHistoryDataToClass(Clear(seconds: 61, moves: 20));
        Saves.AddPlayTimeData(7200);
        Saves.AddPlayCountData();
        Saves.SaveCurrentPlayGameDatatToFile(game.SaveKey);

        Assert.Equal("""{"SaveKeyList":[0]}""", Store.GetString(ListKey));
        // The main record lists no games, because each has a text of its own under its key, here
        // "0". TotalPlayHour holds the 7200 passed in, unconverted. The line breaks are there for
        // reading only and are removed before comparing.
        Assert.Equal(
            """
            {"InGameSaveData":[],"GameHistoryData":[{"SaveKey":0,"ThumbnailTid":1,"GameLevel":0,"GameMode":0,
            "GameClearDate":"","GameClearTime":61,"GameCleardTouchNum":20}],"MaxScroeGameClearData":[],
            "TotalPlayHour":7200,"TotalPlayCount":1}
            """.ReplaceLineEndings(""),
            Store.GetString(MainKey)
        );
        Assert.Equal(
            """
            {"SaveKey":0,"ThumbnailTid":7,"SavedPieceList":[{"TopSideState":0,"BottomSideState":0,"RightSideState":0,
            "LeftSideState":0,"CompassInfo":0,"JointFlag":false,"PieceIdentifier":{"Row":0,"Col":0},
            "HaveParentFlag":false,"ParentPieceIdentifier":{"Row":0,"Col":0},"AdjacentPieceIdentifierList":[],
            "localpositionX":7,"localpositionY":0,"localpositionZ":0}],"GamePlayDate":"2024//05/12 13:45:00",
            "GamePlayTime":0,"MoveCount":0,"JointCount":0,"GameLevel":0,"GameMode":0,"MaxRowNum":3,"MaxColNum":5,"PlayTime":0}
            """.ReplaceLineEndings(""),
            Store.GetString("0")
        );
    }

    [Fact]
    public void A_deleted_game_stays_away_and_its_slot_goes_to_the_next()
    {
        Fill(3);
        Saves.DeleteInGameSaveData(Saves.LoadInGameSaveData(1)!);
        Restart();
        Assert.Equal([(0, 0, 0), (2, 2, 2)], Games);

        // The new game takes the free key 1 and not 3, and after loading it stands between 0 and
        // 2, as the list is in key order.
        Saves.SaveCurrentPlayGameDatatToFile(Add(9).SaveKey);
        Restart();
        Assert.Equal([(0, 0, 0), (1, 9, 9), (2, 2, 2)], Games);
    }

    [Fact]
    public void A_reload_keeps_what_was_written_and_drops_the_rest()
    {
        Fill(3);
        Saves.InitGameSaveData();
        Saves.Data.InGameSaveData[0].SavedPieceList[0].localpositionX = 10;
        Saves.Data.InGameSaveData[1].ThumbnailTid = 11;
        Saves.SaveAllGameDatatToFile();
        // These three changes come after the write, so the reload must lose them: the place goes
        // back from 20 to 10, the picture from 22 to 2, and the fourth game disappears.
        Saves.Data.InGameSaveData[0].SavedPieceList[0].localpositionX = 20;
        Saves.Data.InGameSaveData[2].ThumbnailTid = 22;
        Add(3);

        Saves.InitGameSaveData();
        // Game 0 kept its picture but moved its piece to 10; game 1 has picture 11 while its piece
        // still lies at 1.
        Assert.Equal([(0, 0, 10), (1, 11, 1), (2, 2, 2)], Games);
        Restart();
        Assert.Equal([(0, 0, 10), (1, 11, 1), (2, 2, 2)], Games);
    }

    /// <summary>
    /// The columns are the write that follows, the first picture left and the number of games.
    /// Deleting the new game leaves 99, pictures 1 to 99, since the first was already pushed out.
    /// With no write the stored hundred return untouched.
    /// </summary>
    [Theory]
    [InlineData("current", 1, 100)]
    [InlineData("all", 1, 100)]
    [InlineData("delete", 1, 99)]
    [InlineData("none", 0, 100)]
    public void The_hundred_and_first_game_pushes_out_the_first_whichever_write_follows(
        string write,
        int first,
        int count
    )
    {
        Fill(100);
        Restart();

        var game = Add(100);
        if (write == "current")
            Saves.SaveCurrentPlayGameDatatToFile(game.SaveKey);
        else if (write == "all")
            Saves.SaveAllGameDatatToFile();
        else if (write == "delete")
            Saves.DeleteInGameSaveData(game);
        Restart();
        Saves.LoadAllGameDataFromCloud();

        // Keys run from 0 without a gap even after the first game has gone, so with first = 1, key
        // 0 holds picture 1 and key 99 picture 100.
        Assert.Equal(Enumerable.Range(0, count).Select(key => (key, first + key, (float)first + key)), Games);
    }

    [Fact]
    public void The_history_keeps_the_latest_hundred_clears()
    {
        for (int seconds = 0; seconds < 102; seconds++)
            Saves.SaveGameClearHistoryDataToClass(Clear(seconds, moves: 0));

        // Of the times 0 to 101 the two oldest drop out and the keys are numbered again, so key 0
        // has 2 seconds and key 99 has 101.
        Assert.Equal(
            Enumerable.Range(0, 100).Select(key => (key, key + 2f)),
            Saves.Data.GameHistoryData.Select(clear => (clear.SaveKey, clear.GameClearTime))
        );
    }

    /// <summary>
    /// Against 60 seconds and 20 moves, 59 seconds win even with 99 moves. At equal time the moves
    /// decide, and a full tie goes to the newer clear.
    /// </summary>
    [Theory]
    [InlineData(59, 99, true)]
    [InlineData(60, 20, true)]
    [InlineData(60, 21, false)]
    [InlineData(61, 1, false)]
    public void The_best_score_is_the_fastest_and_then_the_shortest(int seconds, int moves, bool isBetter)
    {
        var (old, fresh) = (Clear(60, 20), Clear(seconds, moves));
        // This score would beat both others, so it must not be compared with them: each mode has
        // its own best, which is why two entries remain at the end.
        Saves.SaveGameClearBestScoreDataToFile(Clear(1, 1) with { GameMode = 1 });
        Saves.SaveGameClearBestScoreDataToFile(old);
        Saves.SaveGameClearBestScoreDataToFile(fresh);

        Assert.Same(
            isBetter ? fresh : old,
            Saves.LoadGameClearSaveBestScoreData(1, EGameMode.Normal, EDifficultyLevel.X15)
        );
        Assert.Equal(2, Saves.Data.MaxScroeGameClearData.Count);
    }

    /// <summary>
    /// A null damage stands for the value cut in half, which still yields one of the two clears.
    /// Without a usable key list the games are found all the same, and a bad game text costs only
    /// that game. The 1e99 text is well-formed JSON, so there it is the content that is refused.
    /// </summary>
    [Theory]
    [InlineData(MainKey, "\0rubbish", new[] { 0, 1, 2 }, 0)]
    [InlineData(MainKey, null, new[] { 0, 1, 2 }, 1)]
    [InlineData(ListKey, "[]", new[] { 0, 1, 2 }, 2)]
    [InlineData(ListKey, """{"SaveKeyList":null}""", new[] { 0, 1, 2 }, 2)]
    [InlineData(ListKey, null, new[] { 0, 1, 2 }, 2)]
    [InlineData("1", null, new[] { 0, 2 }, 2)]
    [InlineData("1", """{"GamePlayTime":1e99}""", new[] { 0, 2 }, 2)]
    public void A_damaged_value_is_copied_aside_once_and_the_rest_is_kept(
        string key,
        string? damage,
        int[] games,
        int clears
    )
    {
        Saves.SaveGameClearHistoryDataToClass(Clear(1, 1));
        Saves.SaveGameClearHistoryDataToClass(Clear(2, 2));
        Fill(3);
        // A game with 15 joints on its 3 by 5 board is written and then deleted. No expected list
        // holds picture 3, so recovery must not bring it back.
        var completed = Add(3);
        completed.JointCount = 15;
        Saves.SaveAllGameDatatToFile();
        Saves.DeleteInGameSaveData(completed);
        damage ??= Store.GetString(key)[..(Store.GetString(key).Length / 2)];
        Store.SetString(key, damage);

        Restart();
        // The damaged value is met by two loads in a row before anything is saved, yet only one
        // copy, ending in .damaged-1, may come of it.
        Saves.InitGameSaveData();
        Saves.SaveAllGameDatatToFile();
        Restart();

        Assert.Equal(games, Games.Select(game => game.Picture));
        Assert.Equal(clears, Saves.Data.GameHistoryData.Count);
        Assert.Equal(
            [(key + ".damaged-1", damage)],
            _device.Stored.Where(pair => pair.Key.Contains("damaged")).Select(pair => (pair.Key, (string)pair.Value))
        );
    }

    /// <summary>
    /// Pictures are numbered by their place in sentKeys. Usable keys stay: 5 and 0 come back as 0
    /// and 5. Duplicate or out-of-range keys are replaced by 0, 1, 2 in key order, so 4, 4, 1 gives
    /// pictures 2, 0, 1, with equal keys in the order sent.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 0 }, new[] { 0, 5 }, new[] { 1, 0 })]
    [InlineData(new[] { 4, 4, 1 }, new[] { 0, 1, 2 }, new[] { 2, 0, 1 })]
    [InlineData(new[] { 100, -1 }, new[] { 0, 1 }, new[] { 1, 0 })]
    public void A_cloud_text_replaces_the_save_and_loses_no_game(int[] sentKeys, int[] keys, int[] pictures)
    {
        Saves.Data.InGameSaveData = [.. sentKeys.Select((key, picture) => NewGame(picture) with { SaveKey = key })];
        string cloud = Saves.GetGameSaveDataInJsonString();
        // Drops the games just sent, which were never written, so that Fill can store four others
        // for the cloud text to replace.
        Saves.InitGameSaveData();
        Fill(4);

        Assert.True(Saves.SetGameSaveDataByJsonString(cloud));
        Restart();

        Assert.Equal(keys.Zip(pictures), Games.Select(game => (game.Key, game.Picture)));
        // Key 3 belonged to the replaced save and is in none of the new ones, so its text must
        // have been removed from the store.
        Assert.False(Store.Has("3"));
    }

    /// <summary>
    /// The last text begins with a readable member before it breaks off, and even that part may not
    /// be taken over.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"error":"Not signed in"}""")]
    [InlineData("""{"TotalPlayCount":3,"InGameSaveData":[{"Save""")]
    public void A_cloud_text_that_is_no_save_changes_nothing(string text)
    {
        Fill(1);

        Assert.False(Saves.SetGameSaveDataByJsonString(text));

        Assert.Single(Games);
        Restart();
        Assert.Single(Games);
    }

    [Fact]
    public void Missing_and_unknown_members_are_no_obstacle()
    {
        // The unknown member is skipped, a null list becomes an empty one, and a null piece
        // becomes a piece with the default identifier.
        Assert.True(
            Saves.SetGameSaveDataByJsonString(
                """{"New":1,"GameHistoryData":null,"InGameSaveData":[{"SavedPieceList":[null]}]}"""
            )
        );
        Restart();

        Assert.Empty(Saves.Data.GameHistoryData);
        Assert.Equal(0, Saves.Data.InGameSaveData[0].SavedPieceList[0].PieceIdentifier.Row);
    }

    private static InGameSaveData NewGame(int picture) =>
        new()
        {
            SaveKey = -1,
            ThumbnailTid = picture,
            MaxRowNum = 3,
            MaxColNum = 5,
            SavedPieceList = [new() { localpositionX = picture }],
        };

    private static GameClearSaveData Clear(int seconds, int moves) =>
        new()
        {
            ThumbnailTid = 1,
            GameClearTime = seconds,
            GameCleardTouchNum = moves,
        };

    /// <summary>
    /// Changes memory only, until one of the writing methods is called. The returned object is the
    /// one handed over, with its key filled in.
    /// </summary>
    private static InGameSaveData Add(int picture)
    {
        var game = NewGame(picture);
        Saves.SaveInGameDataToClass(game);
        return game;
    }

    /// <summary>
    /// On an empty save each game's key equals its picture number, which the expected lists rely
    /// on.
    /// </summary>
    private static void Fill(int games)
    {
        for (int picture = 0; picture < games; picture++)
            Add(picture);
        Saves.SaveAllGameDatatToFile();
    }

    private void Restart()
    {
        _app.Step();
        _app.Dispose();
        _app = new TestApp(_device);
        Saves.InitGameSaveData();
    }
}
