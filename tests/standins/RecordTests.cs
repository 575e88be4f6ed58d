using Jigsaw.GameService.Common;
using Jigsaw.Services;
using Jigsaw.Tests.Services;

namespace Jigsaw.Tests.StandIns;

public class RecordTests
{
    /// <summary>
    /// The cases run from text cut off inside a property name to JSON that parses but holds null or
    /// incomplete entries. One text serves both files, so the later cases carry accounts and boards
    /// together.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"accounts":[{"number":1,"partn""")]
    [InlineData("""{"accounts":[null],"boards":{"board":null}}""")]
    [InlineData("""{"accounts":[{"number":1}],"boards":{"board":[{}]}}""")]
    public void A_damaged_record_is_put_aside_and_starts_anew(string damage)
    {
        using var app = new ServicesApp();
        string[] records = [app.RecordPath("accounts.json"), app.RecordPath("games.json")];
        Directory.CreateDirectory(app.RecordPath(""));
        Array.ForEach(records, path => File.WriteAllText(path, damage));
        app.Initialise();

        Assert.True(app.SignIn().IsBothSuccess());
        // The score goes to the same board name that the later cases damage, so a null or hollow
        // entry that survived would be met here.
        Assert.Equal(EResult.Success, app.Await<EResult>(reply => app.Games.PostScoreToLeaderBoard(1, "board", reply)));
        Assert.All(records, path => Assert.Equal(damage, File.ReadAllText(path + ".damaged")));
    }

    [Fact]
    public void What_cannot_be_written_is_answered_as_a_failure_and_is_not_kept()
    {
        using var app = new ServicesApp();
        // This path is the folder itself. A file in its place makes writing any record below it
        // fail.
        string blocker = app.RecordPath("");
        File.WriteAllText(blocker, "a file where the folder should be");
        app.Initialise();

        Assert.False(app.SignIn(LoginManager.Instance.OnContinued).isSuccess());
        Assert.Equal(EResult.Fail, app.Await<EResult>(reply => app.Games.UnlockAchievement("lost", 100, reply)));
        Assert.Equal(EResult.Fail, app.Await<EResult>(reply => app.Games.SaveToCloud("", "save", reply)));
        // No reply is taken here; the test asks only that a lost event does not throw.
        AnalyticsManager.Instance.LogEvent("dropped");

        // The same app goes on once the folder can be made. Had the failed unlock stayed in
        // memory, this next write would carry "lost" to disk with it.
        File.Delete(blocker);
        Assert.Equal(EResult.Success, app.Await<EResult>(reply => app.Games.UnlockAchievement("kept", 100, reply)));
        Assert.DoesNotContain("lost", File.ReadAllText(app.RecordPath("games.json")));
    }

    [Fact]
    public void Each_event_adds_a_line_to_its_journal()
    {
        using var app = new ServicesApp();
        app.Initialise();
        var notifications = new ZimraPlugin();
        notifications.Initialize();

        AnalyticsManager.Instance.LogEvent(
            "suc_puzzle",
            new("Category", 3),
            new AnalyticsParameter("Difficulty", "X15")
        );
        // The interval, 1,099,511,627,776, is beyond 32 bits, so a narrowing on the way to the
        // journal would show.
        notifications.SetRepeatPushFromNow(2, "title", "text", 1L << 40);
        // The order of these three calls is the order of the attribution lines below: signing in
        // gives the one with the account number, then come the tracked event and the pause.
        app.SignIn();
        AttributionManager.Instance.TrackEvent(new(AttributionEventToken.CLICK_FACEBOOK));
        app.App.SetPaused(true);

        Assert.Equal(["""{"event":"suc_puzzle","parameters":{"Category":3,"Difficulty":"X15"}}"""], Lines("analytics"));
        Assert.Equal(
            [
                """{"call":"SetRepeatPushFromNow","index":2,"title":"title","description":"text","interval":1099511627776}""",
            ],
            Lines("notifications")
        );
        Assert.Equal(
            [
                """{"token":"qwmzvh","partnerParameters":{"GameAccountNo":"100001"}}""",
                """{"token":"kfq2tw","partnerParameters":{}}""",
                """{"state":"paused"}""",
            ],
            Lines("attribution")
        );

        // The time is removed by its exact text, so a line stamped with a different second keeps
        // it and fails the comparison.
        IEnumerable<string> Lines(string journal) =>
            File.ReadLines(app.RecordPath($"{journal}.jsonl"))
                .Select(line => line.Replace("\"time\":\"2024-05-12T13:45:00\",", ""));
    }
}
