using com.harlox.quarn.plugin;
using Jigsaw.Services;

namespace Jigsaw.StandIns;

/// <summary>Puts a stand-in behind every outside service of the game. None sends anything anywhere.</summary>
public static class StandInServices
{
    /// <summary>Call once the engine runs and before the first scene loads.</summary>
    public static void Install()
    {
        var standings = new Standings();
        OutsideServices.Current = new(new GamesService(standings), new AnalyticsJournal(), new AttributionJournal());
        AndroidHandle.Define(QuarnAndroidBridge.ClassName, new AccountPlatform(standings));
        AndroidHandle.Define(ZimraPlugin.ClassName, new NotificationJournal());
        if (StandInSettings.UsesTestDouble)
            QuarnBridge.Use(new QuarnEditorBridge());
    }
}
