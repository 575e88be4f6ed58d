/*
 * Fetches locked picture boxes from the shelves screen, one at a time or all together, with and
 * without a network. xUnit builds a new instance for each test case, so the constructor opens the
 * shelves on a fresh game and Dispose ends it. The tests change the network through the game's app
 * object and judge the result by the number of boxes still locked.
 */
using Jigsaw.Generic;
using Jigsaw.Lobbies;

namespace Jigsaw.Tests.Lobbies;

public sealed class DownloadTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtMainTable();
    private readonly Category _screen;

    public DownloadTests()
    {
        _game.Click("shelvesCollider");
        _screen = Scenes.FindFirst<Category>()!;
    }

    private static int LockedCount => Scenes.FindAll<PuzzleBox>().Count(Progress.IsLocked);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_locked_box_is_fetched_and_then_chosen_and_the_back_key_cannot_interrupt()
    {
        var box = _game.BoxOf(3);
        Assert.True(box.IsLocked());
        // Tapped and followed at once by the back key, so that the key arrives while the download
        // is still running, as the next assertion confirms.
        _game.Tap(Inspection.ScreenCentre(box.SceneObject));
        _game.PressBack();
        Assert.True(_screen.IsDownloading && _game.Says("DownloadImageText"));

        _game.WaitUntil(() => _game.Shows("NewGameButton"));
        Assert.False(box.IsLocked() || _game.Says("WantQuit"));
        _game.Settle();
        // The first step back leaves the level selection, the second the shelves.
        _game.Back();
        _game.Back();
        Assert.True(_game.Shows("MainTable"));
    }

    [Theory]
    [InlineData(Reachability.None, null, false)]
    [InlineData(Reachability.CarrierData, "RightButton", false)]
    [InlineData(Reachability.CarrierData, "LeftButton", true)]
    public void Without_a_free_connection_a_box_opens_only_after_a_yes(Reachability network, string? answer, bool opens)
    {
        _game.App.Reachability = network;
        _game.Click(_game.BoxOf(3));
        // With no network at all there is no question to answer: the failure message comes
        // straight away.
        if (answer is not null)
            _game.Click(answer);

        Assert.Equal(
            (opens, !opens, !opens),
            (_game.Shows("NewGameButton"), _game.Says("MsgFailDownload"), _game.BoxOf(3).IsLocked())
        );
        _game.Back();
        Assert.Empty(Scenes.FindAll<PopupBase>());
    }

    [Fact]
    public void Download_all_stops_at_a_failure_and_fetches_the_rest_when_asked_again()
    {
        int missing = LockedCount;
        _game.Tap("downloaderCollider");
        // Cutting the network after exactly one box has opened leaves a known remainder, missing -
        // 1, which must hold after the failure.
        _game.WaitUntil(() => LockedCount == missing - 1);
        _game.App.Reachability = Reachability.None;
        _game.WaitUntil(() => _game.Says("MsgFailDownload"));
        _game.Back();
        Assert.Equal(missing - 1, LockedCount);
        Assert.Empty(Scenes.FindAll<PopupBase>());

        _game.App.Reachability = Reachability.LocalAreaNetwork;
        _game.Tap("downloaderCollider");
        // The second run counts only what is still locked: with 10 boxes missing at first, it
        // reads "Picture 2 of 9".
        _game.WaitUntil(() =>
            _game.Texts.Any(text => text.StartsWith($"Picture 2 of {missing - 1}", StringComparison.Ordinal))
        );
        _game.WaitUntil(() => !_screen.IsDownloading);
        Assert.Equal(0, LockedCount);
        Assert.False(_game.Shows("downloaderCollider"));
    }
}
