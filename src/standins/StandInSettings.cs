namespace Jigsaw.StandIns;

/// <summary>The "StandIns" section of the settings.</summary>
internal static class StandInSettings
{
    public static Conduct Account => ConductOf(nameof(Account));
    public static Conduct Games => ConductOf(nameof(Games));

    /// <summary>Whether the SDK's own test double answers in place of the account platform.</summary>
    public static bool UsesTestDouble => bool.TryParse(Read("UseTestDouble"), out bool uses) && uses;

    private static Conduct ConductOf(string standIn) =>
        Enum.TryParse(Read(standIn), ignoreCase: true, out Conduct conduct) ? conduct : Conduct.Working;

    private static string? Read(string key) => App.Current.Host.Setting($"StandIns:{key}");
}
