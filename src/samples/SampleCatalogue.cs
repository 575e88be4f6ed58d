/*
 * Hands the catalogue a name and a builder for each developer scene, so the views are passed as
 * delegates and none is built here. Names taken with nameof change when the class is renamed, and
 * with them what has to be typed to open the scene; the literal names stay as they are.
 */
using Jigsaw.Puzzle;

namespace Jigsaw.Samples;

/// <summary>The scenes for developers, which only <c>--scene</c> opens.</summary>
public static class SampleCatalogue
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene("SdkTest", () => SdkTestView.Build());
        catalogue.AddScene("SdkTestDouble", SdkTestView.BuildOnTestDouble);
        // The same view as SdkTest, built with the Game Center screen chosen as its status.
        catalogue.AddScene(
            "SdkTestGameCenter",
            () => SdkTestView.Build(MainScreen.SampleScreenStatus.GameCenterScreen)
        );
        catalogue.AddScene(nameof(PopupSample), SampleViews.Popups);
        catalogue.AddScene(nameof(DataTableSample), SampleViews.Tables);
        catalogue.AddScene(nameof(SoundSample), SampleViews.Sound);
        catalogue.AddScene(nameof(ImageTest), SampleViews.Pictures);
        catalogue.AddScene(nameof(AssetBundleSample), SampleViews.Bundles);
        catalogue.AddScene(nameof(ResultUpdaterTest), SampleViews.Result);
        catalogue.AddScene(nameof(NormalMapGenerator), NormalMapView.Build);
        catalogue.AddScene("ManualPlay", ManualPlayView.Build);
        catalogue.AddScene("RoomDemo", RoomView.Build);
    }
}
