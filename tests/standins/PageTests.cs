using com.harlox.quarn.plugin;
using Jigsaw.Content;
using Jigsaw.Services;
using Jigsaw.Tests.Services;

namespace Jigsaw.Tests.StandIns;

public class PageTests
{
    [Fact]
    public void The_banner_shows_once_and_answers_when_it_is_closed()
    {
        using var device = new TestDevice();
        using (var first = new ServicesApp(device))
        {
            first.Initialise();
            first.Ask(QuarnManager.Instance.ShowBanner, meanwhile: () => first.Tap("Banner/Panel/CloseButton"));
            first.WaitUntil(() => first.TryFind("Banner") is null, seconds: 1);
        }

        using var app = new ServicesApp(device);
        app.Initialise();
        // No tap is supplied this time, so the request can succeed only if it is answered without
        // a banner to close.
        Assert.True(app.Ask(QuarnManager.Instance.ShowBanner).IsBothSuccess());
        Assert.Null(app.TryFind("Banner"));
    }

    [Fact]
    public void The_back_key_closes_the_top_page_and_reaches_the_game_only_when_none_is_left()
    {
        using var app = new ServicesApp();
        List<string> heard = [];
        // The watcher hears a press only in a frame where Input.BackPressed is true, so a press
        // that a page uses up must not show there.
        QuarnManager.Instance.WatchFrames(() => heard.AddRange(Input.BackPressed ? ["game"] : []));
        app.Initialise();
        QuarnSDK.ShowNotice(() => heard.Add("lower"));
        QuarnSDK.ShowFAQ(() => heard.Add("upper"));
        app.Step();

        for (int press = 0; press < 3; press++)
            app.PressBack();

        Assert.Equal(["upper", "lower", "game"], heard);
    }

    [Fact]
    public void The_screens_show_the_times_and_achievements_of_earlier_runs()
    {
        using var device = new TestDevice();
        using (var first = new ServicesApp(device))
            Play(first);
        using var app = new ServicesApp(device);
        LoadTables();

        app.Games.ShowLeaderBoard("", null);
        app.Wait(0.5f);
        // Play posts 120,000 ms before 65,000 ms, yet 01:05 must come before 02:00, so the order
        // is by time and not by posting.
        Assert.Equal(["01:05"], Times());
        app.Tap(Inspection.ScreenCentre(Scenes.Find("Board")!));
        Assert.Equal(["01:05", "01:05", "02:00"], Times());

        app.Games.ShowAchievement(null);
        Assert.Contains($"1 / {AchivementTable.dicTable.Count}", app.Texts);

        // A time has a digit first and a colon third, as in "01:05"; "1 / 20" has a slash there
        // and is left out.
        IEnumerable<string> Times() => app.Texts.Where(text => text is [>= '0' and <= '9', _, ':', ..]);
    }

    [Fact]
    public void Every_page_has_words_that_fit_in_every_language()
    {
        foreach (var language in GameTextManager.LanguageList)
        {
            using var app = new ServicesApp();
            GameConfig.Language = language;
            app.Initialise();
            app.SignIn();
            Play(app);

            foreach (
                var request in SdkRequests.All.Where(each => each.Name.StartsWith("Show")).DistinctBy(each => each.Name)
            )
                request.Make(_ => { });
            app.Games.ShowAchievement(null);
            app.Games.ShowLeaderBoard(null, null);
            // Play posts to board 1 alone, so this one shows the page without scores.
            app.Games.ShowLeaderBoard(LeaderboardTable.Get(2)!.AndroidLeaderboardID, null);
            app.Step();
            Canvas.UpdateLayouts();

            // The pages stay open together, and the count proves it: Assert.All below would also
            // pass with no texts at all.
            Assert.Equal(10, app.Find("StandIns").Transform.Children.Count);
            Assert.All(
                Scenes.FindAll<Text>(),
                text => Assert.True(text.Value.Length > 0 && text.Fits, $"{language} {text.SceneObject}: {text.Value}")
            );
        }
    }

    private static void LoadTables() =>
        new GameDataGenerator().Initialize(name => Resources.Load<TextAsset>($"DataTable/GameData/{name}"));

    private static void Play(ServicesApp app)
    {
        LoadTables();
        foreach (long milliseconds in new[] { 120_000, 65_000 })
            app.Games.PostScoreToLeaderBoard(milliseconds, LeaderboardTable.Get(1)!.AndroidLeaderboardID, null);
        // These calls pass no reply to wait for, so the frames after them give the services time
        // to act before the caller goes on.
        app.Games.UnlockAchievement(AchivementTable.Get(1)!.AndroidAchivementID, 100, null);
        app.Step(4);
    }
}
