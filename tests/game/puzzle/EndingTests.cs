/*
 * Checks what follows the last piece: the ending with its medal, the stored result, the ways back
 * to the lobby, and the report of the clear to the online services. Solve returns while the last
 * glint still runs, and the tests use that gap to set the clock or open a menu. The board stops
 * playing next, the report runs, and the hint to leave appears when it is over. Tests of a failed
 * sign-in configure the TestDevice before the game starts.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Puzzle;
using Jigsaw.Services;

namespace Jigsaw.Tests.Puzzle;

public class EndingTests
{
    [Theory]
    [InlineData(EDifficultyLevel.X15, EGameMode.Normal, "BronzeFrame", "NomalIcon")]
    [InlineData(EDifficultyLevel.X60, EGameMode.Rotate, "SilverFrame", "RotateIcon")]
    public void The_ending_shows_the_result_in_its_medal_s_frame(
        EDifficultyLevel level,
        EGameMode mode,
        string frame,
        string icon
    )
    {
        using var game = TestGame.Playing(level, mode);
        game.Solve();
        // The clock is set after the last piece but before the result is taken: 3725 seconds are 1
        // hour, 2 minutes and 5 seconds, shown as 01:02 05.
        game.Board.TimerScript.StartTimer(3725);

        game.WaitForEnding();

        Assert.Superset(new HashSet<string> { "2024.05.12", "01:02 05", $"{level.ToCount()}" }, game.Texts.ToHashSet());
        string[] choices = ["BronzeFrame", "SilverFrame", "GoldFrame", "NomalIcon", "RotateIcon"];
        // Searching for all five names proves that the other frames and the other icon are absent.
        // The matches keep the order of the choices, so the frame comes before the icon.
        Assert.Equal([frame, icon], choices.Where(name => game.TryFind(name) is not null));
        Assert.Equal(3725, Assert.Single(game.Saves.MaxScroeGameClearData).GameClearTime);
    }

    [Fact]
    public void The_controls_go_at_completion_and_a_touch_leaves_only_after_the_report()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        game.UseTool(nameof(InGamePanelPopup.MakeBGPopupButton));
        game.Solve();
        game.WaitUntil(() => !game.Board.IsPlaying);

        // The board has stopped playing but the report is not over, so this touch must not leave
        // the game.
        game.Tap(Screen.Size / 2);
        Assert.Equal(GameController.EState.Game, GameController.Instance.State);
        Assert.Empty(Scenes.FindAll<Control>());
        Assert.Empty(Scenes.FindAll<PopupBase>());

        game.App.Quit();
        // Loading the data again reads what was stored before the quit: the running game is gone
        // and the history has its entry, although the ending was cut short.
        GameSaveLoadManager.Instance.InitGameSaveData();
        Assert.Equal((0, 1), (game.Saves.InGameSaveData.Count, game.Saves.GameHistoryData.Count));
    }

    [Fact]
    public void A_menu_that_was_opened_during_the_last_glint_does_not_swallow_the_back_key()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        game.Solve();
        game.Tap(nameof(InGameUI.SystemMenuButton));
        game.WaitUntil(() => !game.Board.IsPlaying);

        // If the menu were still open it would take the back key for itself, and the question
        // whose button is clicked next would not appear.
        game.PressBack();
        game.Click(nameof(TwoButtonPopup.LeftButton));

        game.FinishBoot();
    }

    [Fact]
    public void Answering_no_to_the_back_key_s_question_stays_with_the_ending()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        game.Solve();
        game.WaitForEnding();
        game.Wait(0.3f);

        game.PressBack();
        game.Click(nameof(TwoButtonPopup.RightButton));
        Assert.Equal(GameController.EState.Game, GameController.Instance.State);

        // The touch must work again after the question is gone, which shows that the answer no
        // left nothing blocking the ending.
        game.Tap(Screen.Size / 2);
        Assert.NotEqual(GameController.EState.Game, GameController.Instance.State);
    }

    [Fact]
    public void A_clear_is_reported_when_online_and_the_next_one_makes_up_for_one_that_was_not()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        game.App.Reachability = Reachability.None;
        game.Solve();
        game.WaitForEnding();
        // Without a network the clear leaves no record and no achievement, so what is found
        // further down comes from the second game.
        Assert.Empty(Records(game, "analytics*", "suc_puzzle"));
        Assert.False(GameConfig.GetAchievementOn("clears_1"));

        game.App.Reachability = Reachability.LocalAreaNetwork;
        game.Start(EDifficultyLevel.X15, EGameMode.Rotate);
        game.Solve();
        game.Board.TimerScript.StartTimer(754);
        game.WaitForEnding();

        // One record means that the offline clear is not sent later to the analytics; what the
        // second clear makes up for is the achievement clears_1.
        Assert.Contains(
            """{"Category":1,"Thumbnail":1,"Difficulty":"X15","Rotation":"Rotate"}""",
            Assert.Single(Records(game, "analytics*", "suc_puzzle"))
        );
        Assert.Single(Records(game, "games.json", "time_15_rotate"));
        // The 754 seconds on the clock are reported in milliseconds.
        Assert.Single(Records(game, "games.json", "754000"));
        Assert.Equal(
            ["clears_1", "first_15_rotate"],
            AchivementTable.dicTable.Values.Select(row => row.AndroidAchivementID).Where(GameConfig.GetAchievementOn)
        );
    }

    [Theory]
    [InlineData("LeftButton")]
    [InlineData("RightButton")]
    public void A_refused_sign_in_asks_once_for_the_whole_report(string answer)
    {
        using var device = new TestDevice { Settings = { ["StandIns:Games"] = "RefuseSignIn" } };
        using var game = TestGame.Playing(EDifficultyLevel.X15, device: device);
        int questions = 0;

        game.Solve();
        // The condition also acts: it answers the question whenever it shows, and so would count a
        // second one. It becomes true when the hint to leave appears, at the end of the report.
        game.WaitUntil(() =>
        {
            if (game.Says("Game_PopUpText_LoginFailReDo") && game.Shows($"TwoButton(Clone)/Panel/{answer}"))
            {
                questions++;
                game.Click($"TwoButton(Clone)/Panel/{answer}");
                game.Settle();
            }

            return game.Board.InGameEnding.LeaveHint.IsActiveInHierarchy;
        });

        Assert.Equal(1, questions);
        // The left button agrees to try again and keeps sign-in enabled, while the right one turns
        // it off. In both cases the refused service grants no achievement.
        Assert.Equal(answer == "LeftButton", LoginManager.Instance.LoginEnabled);
        Assert.DoesNotContain(
            AchivementTable.dicTable.Values,
            row => GameConfig.GetAchievementOn(row.AndroidAchivementID)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_report_s_one_question_is_its_own_and_goes_with_it(bool stopsHalfway)
    {
        using var device = new TestDevice { Settings = { ["StandIns:Games"] = "RefuseSignIn" } };
        using var game = TestGame.Playing(EDifficultyLevel.X15, device: device);
        game.Solve();
        if (stopsHalfway)
        {
            // Stopped while its first sign-in is under way, the report asks nothing once that sign-in fails.
            Log.Enabled = true;
            // This line is logged when the report begins with the score, so the routines are
            // stopped before the sign-in has given its answer.
            game.WaitUntil(() => game.LogText.Contains("Report Score:"));
            game.Board.StopAllRoutines();
            game.Wait(1);
            Assert.Empty(Scenes.FindAll<TwoButtonPopup>());
        }
        else
        {
            game.WaitUntil(() => game.Shows("TwoButton(Clone)/Panel/LeftButton"));
            game.Tap("TwoButton(Clone)/Panel/LeftButton");
            // The second attempt is still under way after the answer, so the call below meets a
            // report that has not finished.
            Assert.False(game.Board.InGameEnding.LeaveHint.IsActiveInHierarchy);
        }

        // This is null if the report was stopped or its popup is gone, and then any popup found
        // below counts as a new one.
        var reportsQuestion = Scenes.FindAll<TwoButtonPopup>().FirstOrDefault();
        bool isAnswered = false;
        // A request made by the player must ask its own question. Were it covered by the report's
        // question, the callback would run without one.
        GameServiceManager.Instance.GameService!.ShowAchievement(() => isAnswered = true);
        game.WaitUntil(() => isAnswered || Scenes.FindAll<TwoButtonPopup>().Any(popup => popup != reportsQuestion));

        Assert.False(isAnswered);
        Assert.True(game.Says("Game_PopUpText_LoginFailReDo"));
    }

    /// <summary>
    /// The files are read when the result is enumerated, so a call sees what has been written up to
    /// that moment. A line counts as one record, and the search covers the subfolders of the
    /// device's folder.
    /// </summary>
    private static IEnumerable<string> Records(TestGame game, string files, string word) =>
        Directory
            .EnumerateFiles(game.Device.Folder, files, SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => line.Contains(word));
}
