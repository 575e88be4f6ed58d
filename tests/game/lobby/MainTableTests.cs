/*
 * Moves between the main table and the screens and popups reached from it, by click and by back
 * key. Each test starts its own game at the main table and asks the scene which objects and texts
 * are showing. The last test compares successive draw lists instead, to prove that an idle screen
 * causes no redrawing.
 */
using Jigsaw.Generic;

namespace Jigsaw.Tests.Lobbies;

public sealed class MainTableTests
{
    [Theory]
    [InlineData("shelvesCollider", "newGameCategory", "categoryBackButton")]
    [InlineData("continueCollider", "gameContinueCategory", "categoryBackButton")]
    [InlineData("historyCollider", "History(Clone)", "backButton")]
    [InlineData("settingButton", "Setting(Clone)", "backButton")]
    [InlineData("settingButton", "Setting(Clone)", "CancelButton")]
    [InlineData("tutorialButton", "Tutorial", "historyCollider")]
    public void Each_way_in_has_a_way_back_by_click_and_by_key(string wayIn, string screen, string wayBack)
    {
        using var game = TestGame.AtMainTable();
        // The third round repeats the click, which shows that the way in and the way back still
        // work after the back key was used.
        foreach (var leave in new Action[] { () => game.Click(wayBack), game.Back, () => game.Click(wayBack) })
        {
            game.Click(wayIn);
            Assert.True(game.Shows(screen));
            leave();
            // The back key must be used up by the screen it closes. If it also reached the table,
            // the question about quitting would appear.
            Assert.False(game.Shows(screen) || game.Says("WantQuit"));
            Assert.True(game.Shows("MainTable") && game.Shows("settingButton"));
        }
    }

    [Fact]
    public void The_names_on_the_cards_can_be_tapped_and_a_popup_shields_the_table()
    {
        using var game = TestGame.AtMainTable();
        game.Click("Shelves/Card/Face/Print/Text");
        Assert.True(game.Shows("newGameCategory"));
        game.Back();
        game.Click("Puzzle/Card/Face/Print/Text");
        Assert.True(game.Says("Continue_Empty"));
        game.Back();
        // The second click lands while the history popup is open, so the shelves must not open and
        // the table must stay.
        game.Click("History/Card/Face/Print/Text", "shelvesCollider");
        Assert.True(game.Says("History_Empty") && game.Shows("MainTable"));

        // Called directly, past any shielding of clicks: the lobby itself has to refuse a second
        // popup while the history is open.
        game.Loader.Lobby!.ShowSetting();
        Assert.False(game.Shows("Setting(Clone)"));
    }

    [Fact]
    public void Signing_out_and_in_changes_the_label_and_leaves_no_indicator()
    {
        using var game = TestGame.AtMainTable();
        // The game starts signed in, so the first click signs out and the label then offers LOGIN;
        // the second click reverses it.
        foreach (string label in new[] { "Game_UI_Text_LOGIN", "Game_UI_Text_LOGOUT" })
        {
            game.Click("loginButton");
            Assert.True(game.Says(label));
            Assert.Empty(Scenes.FindAll<IndicatorPopup>());
        }
    }

    [Theory]
    [InlineData(Platform.Android, "leaderboardButton", "achivementButton")]
    [InlineData(Platform.IOS, "leaderboardIOSButton", "achivementIOSButton")]
    public void Each_platform_has_its_own_buttons_and_only_android_a_back_key(
        Platform platform,
        string leaderboard,
        string achievements
    )
    {
        using var game = TestGame.AtMainTable(adjust: host => host with { Platform = platform });
        bool isAndroid = platform == Platform.Android;
        // Counts the buttons found below LobbyUI, so one that belongs to the other platform would
        // raise the number.
        Assert.Equal(isAndroid ? 5 : 4, game.Find("LobbyUI").GetAllInChildren<Button>().Count());
        foreach (var (button, page) in new[] { (leaderboard, "Leaderboards"), (achievements, "Achievements") })
        {
            game.Click(button);
            Assert.True(game.Says($"Service_{page}"));
            game.Click("CloseButton");
        }

        // Neither service page may leave its waiting indicator behind, which could otherwise also
        // stand in the way of the back key below.
        Assert.Empty(Scenes.FindAll<IndicatorPopup>());
        game.Back();
        Assert.Equal(isAndroid, game.Says("WantQuit"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("shelvesCollider")]
    public void Nothing_is_drawn_again_while_the_player_does_nothing(string? wayIn)
    {
        using var game = TestGame.AtMainTable();
        if (wayIn is not null)
            game.Click(wayIn);
        var picture = new DrawList();
        // The first update takes in the whole screen. Later ones report only what differs from the
        // update before.
        picture.Update(density: 1);

        // Causes one real change first. Without it, the final empty update could also come from a
        // list that never notices anything.
        Input.Queue.Hover(new Vector2(240, 480));
        game.Settle();
        Assert.False(picture.Update(density: 1).IsEmpty, "What lies under the mouse answers.");
        game.Settle();
        Assert.True(picture.Update(density: 1).IsEmpty);
    }
}
