namespace Jigsaw.Samples;

/// <summary>The scenes for developers, which only <c>--scene</c> opens.</summary>
public static class SampleCatalogue
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene("SdkTest", () => SdkTestView.Build());
        catalogue.AddScene("SdkTestDouble", SdkTestView.BuildOnTestDouble);
        catalogue.AddScene(
            "SdkTestGameCenter",
            () => SdkTestView.Build(MainScreen.SampleScreenStatus.GameCenterScreen)
        );
        catalogue.AddScene("RoomDemo", RoomView.Build);
    }
}
