using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;
using static com.harlox.quarn.plugin.QuarnError;

namespace Jigsaw.StandIns;

// The person at this machine has one identity with each provider, and each identity belongs to one account at most.
internal sealed partial class AccountPlatform
{
    /// <summary>Whether the stored login was made or restored in this run.</summary>
    private bool _isLoginInForce;

    private bool IsSignedIn => _isLoginInForce && StoredAccount is not null;
    private Account? StoredAccount => Record.Accounts.Find(account => account.Number == Record.Login?.Account);

    // These two are for requests that need a login.
    private Account Own => StoredAccount!;
    private StoredLogin Login => Record.Login!;

    private static string? ProviderName(string partner) =>
        SdkConstExtension.Providers.FirstOrDefault(provider => provider.PartnerCode == partner).Name;

    private static JsonObject Describe(Account account) =>
        new() { ["game_account_no"] = account.Number, ["partners"] = new JsonArray([.. account.Partners]) };

    /// <summary>Runs a step for which the player has to sign in with a provider.</summary>
    private static Func<JsonObject> Through(string partner, Func<string, JsonObject> step) =>
        () =>
            ProviderName(partner) is null ? Reply.FromServer(INVALID_PARTNER)
            : StandInSettings.Account == Conduct.RefuseSignIn
                ? Reply.Failure(SDK_3RDPARTY_AUTH_FAILED, "The provider refused the sign-in.")
            : step(partner);

    private Action? FindAccountRequest(string method, object[] values) =>
        (method, values) switch
        {
            ("login", [string partner]) => Request("Login", Needs.Server, Through(partner, SignIn)),
            ("persistLogin", []) => Request("PersistLogin", Needs.Server, RestoreLogin),
            ("logout", [int number]) => OwnRequest("Logout", number, SignOut),
            ("logoutType", [int number, string partner]) => OwnRequest("LogoutType", number, () => SignOutOf(partner)),
            ("getAccountInfo", [int number]) => OwnRequest(
                "GetAccountInfo",
                number,
                () => Reply.Success(Describe(Own))
            ),
            ("disconnect", [int number]) => OwnRequest("Disconnect", number, DeleteAccount),
            ("changePartner", [string partner]) => Request(
                "ChangePartner",
                Needs.Account,
                Through(partner, ChangePartner)
            ),
            ("addPartner", [string partner]) => Request("AddPartner", Needs.Account, Through(partner, AddPartner)),
            ("overwritePartner", []) => PendingRequest("OverwritePartner", Overwrite),
            ("loadPartner", [int number]) => PendingRequest("LoadPartner", other => Load(other, number)),
            ("cancelPartner", []) => PendingRequest("CancelPartner", _ => Enter(Own, Login.Partner)),
            _ => null,
        };

    /// <summary>A request that names an account, which must be the one that is signed in.</summary>
    private Action OwnRequest(string message, int number, Func<JsonObject> serve) =>
        Request(
            message,
            Needs.Account,
            () => number == Own.Number ? serve() : Reply.FromServer(THERE_IS_NO_DATA_OF_GAMEACCOUNT)
        );

    /// <summary>A request that settles the pending link, given the account that the provider already has.</summary>
    private Action PendingRequest(string message, Func<Account, JsonObject> settle) =>
        Request(
            message,
            Needs.Account,
            () =>
                AccountOf(Login.PendingPartner) is { } other
                    ? settle(other)
                    : Reply.Failure(SDK_PARAMETER_ERROR, "No link is pending.")
        );

    private Account? AccountOf(string partner) => Record.Accounts.Find(account => account.Partners.Contains(partner));

    private JsonObject SignIn(string partner) => Enter(AccountOf(partner) ?? Register(partner), partner);

    private JsonObject RestoreLogin() =>
        StoredAccount is { } account
            ? Through(Login.Partner, partner => Enter(account, partner, Login.PendingPartner))()
            : Reply.Failure(SDK_3RDPARTY_AUTH_NO_AUTOLOGIN, "There is no stored login.");

    private Account Register(string partner)
    {
        Record.Accounts.Add(new Account(++Record.LastAccountNumber, [partner]));
        return Record.Accounts[^1];
    }

    private JsonObject Enter(Account account, string partner, string pendingPartner = "")
    {
        (Record.Login, Record.LastPartner) = (new StoredLogin(account.Number, partner, pendingPartner), partner);
        Record.UsesGamesService |= partner == QuarnConstValue.kPARTNER_CODE_GOOGLE_PLAY_GAME_SERVICES;
        _isLoginInForce = true;
        return Reply.Success(Describe(account));
    }

    private JsonObject SignOut()
    {
        Record.Login = null;
        return DisconnectFromGames();
    }

    /// <summary>Leaving the login's provider ends the login; any other is only taken off the account.</summary>
    private JsonObject SignOutOf(string partner) =>
        partner == Login.Partner ? SignOut()
        : Own.Partners.Remove(partner) ? Reply.Success(Describe(Own))
        : Reply.FromServer(INVALID_PARTNER);

    private JsonObject DeleteAccount()
    {
        Record.Accounts.Remove(Own);
        return SignOut();
    }

    private JsonObject ChangePartner(string partner)
    {
        if (AccountOf(partner) is not null)
            return Reply.FromServer(PARTNERUSERID_ALREADY_EXISTS);

        Own.Partners.Remove(Login.Partner);
        Own.Partners.Add(partner);
        return Enter(Own, partner);
    }

    /// <summary>
    /// A provider with an account of its own leaves the link pending: a guest is told to merge, anyone else to load.
    /// </summary>
    private JsonObject AddPartner(string partner)
    {
        if (Own.Partners.Contains(partner))
            return Reply.FromServer(MULTI_LOGIN_ANOTHER_PARTNER_ALREADY_EXISTS);

        if (AccountOf(partner) is not { } other)
        {
            Own.Partners.Add(partner);
            return Reply.Success(Describe(Own));
        }

        Record.Login = Login with { PendingPartner = partner };
        bool isGuest = Own.Partners is [QuarnConstValue.kPARTNER_CODE_HARLOX_GUEST];
        return Reply.FromServer(isGuest ? MULTI_LOGIN_AVAILABLE_MERGE : MULTI_LOGIN_AVAILABLE_LOAD, Describe(other));
    }

    /// <summary>Moves the signed-in account's content and providers to the other, and signs in to that.</summary>
    private JsonObject Overwrite(Account other)
    {
        other.Partners.AddRange([.. Own.Partners]);
        other.Push = Own.Push;
        Record.Accounts.Remove(Own);
        return Enter(other, Login.Partner);
    }

    private JsonObject Load(Account other, int number) =>
        number == other.Number ? Enter(other, Login.PendingPartner) : Reply.FromServer(THERE_IS_NO_DATA_OF_GAMEACCOUNT);
}
