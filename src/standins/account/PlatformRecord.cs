namespace Jigsaw.StandIns;

/// <summary>What the account platform remembers from run to run. Providers go by their partner codes.</summary>
internal sealed class PlatformRecord
{
    public int LastAccountNumber { get; set; } = 100_000;
    public List<Account> Accounts { get; set; } = [];

    /// <summary>The login in force, or the one that a later run can restore.</summary>
    public StoredLogin? Login { get; set; }

    public string LastPartner { get; set; } = "";
    public bool UsesGamesService { get; set; }
    public bool HasShownBanner { get; set; }
    public Dictionary<string, LocalPush> LocalPushes { get; set; } = [];
}

internal sealed record Account(int Number, List<string> Partners)
{
    public PushProfile Push { get; set; } = new();
}

/// <param name="PendingPartner">A provider that was to be added but has another account; empty for none.</param>
internal sealed record StoredLogin(int Account, string Partner, string PendingPartner = "");

internal sealed class PushProfile
{
    public bool IsDeviceRegistered { get; set; }
    public string IdentityKey { get; set; } = "";
    public SortedSet<string> Tags { get; set; } = [];
    public PushPermissions Permissions { get; set; } = new(false, false, false, false);
}

internal sealed record PushPermissions(bool Push, bool Game, bool Night, bool Custom);

internal sealed record LocalPush(string Title, string Content, string Sound, DateTime Due);
