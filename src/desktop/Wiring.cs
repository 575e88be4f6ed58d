using Jigsaw.Samples;
using Jigsaw.StandIns;

namespace Jigsaw.Desktop;

/// <summary>Puts the game, the samples and the stand-ins together, with or without a window.</summary>
public static class Wiring
{
    public static Catalogue MakeCatalogue()
    {
        var catalogue = new Catalogue();
        GameCatalogue.Register(catalogue);
        SampleCatalogue.Register(catalogue);
        return catalogue;
    }

    /// <summary>Starts the engine on this thread, with no scene loaded yet.</summary>
    public static App Start(Host host)
    {
        var app = new App(host, MakeCatalogue());
        StandInServices.Install();
        return app;
    }
}
