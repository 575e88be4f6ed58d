namespace Jigsaw.StandIns;

/// <summary>Puts a stand-in behind every outside service that the game calls.</summary>
public static class StandInServices
{
    /// <summary>Call once the engine runs and before the first scene loads.</summary>
    public static void Install() { }
}
