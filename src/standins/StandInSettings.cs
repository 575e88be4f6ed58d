namespace Jigsaw.StandIns;

/// <summary>The "StandIns" section of the settings.</summary>
public static class StandInSettings
{
    private const string Section = "StandIns";
    private const string UseTestDouble = "UseTestDouble";

    /// <summary>The values that each key can have, in any letter case.</summary>
    public static IEnumerable<(string Key, string[] Values)> Choices =>
        [
            ($"{Section}:{nameof(Account)}", Enum.GetNames<Conduct>()),
            ($"{Section}:{nameof(Games)}", Enum.GetNames<Conduct>()),
            ($"{Section}:{UseTestDouble}", ["true", "false"]),
        ];

    internal static Conduct Account => ConductOf(nameof(Account));
    internal static Conduct Games => ConductOf(nameof(Games));

    /// <summary>Whether the SDK's own test double answers in place of the account platform.</summary>
    internal static bool UsesTestDouble => bool.TryParse(Read(UseTestDouble), out bool uses) && uses;

    private static Conduct ConductOf(string standIn) =>
        Enum.TryParse(Read(standIn), ignoreCase: true, out Conduct conduct) ? conduct : Conduct.Working;

    private static string? Read(string key) => App.Current.Host.Setting($"{Section}:{key}");
}
