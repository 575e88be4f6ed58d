/*
 * Plays the game, then the bundle sample, on one device that keeps its storage between runs, and
 * checks in a third run that the sample's update left the game's stored bundles loadable and still
 * marked as downloaded.
 */
using Jigsaw.Content;
using Jigsaw.Lobbies;

namespace Jigsaw.Tests.Samples;

public sealed class BundleSampleRestartTests
{
    [Fact]
    public void The_game_still_finds_its_stored_bundles_after_the_sample_has_updated_its_own()
    {
        using var device = new TestDevice();
        TestGame.AtMainTable(device).Dispose();
        using (var sample = new TestApp(device))
        {
            sample.Load("AssetBundleSample");
            sample.Tap("TestButton");
            sample.WaitUntil(() => sample.Texts.Contains("Done"));
        }

        using var game = new TestApp(device);

        Assert.True(GameLoader.LoadStoredAssetBundle());
        Assert.True(AssetBundleManager.Instance.IsDownloadedAssetBundle("jigsaw/datatable"));
    }
}
