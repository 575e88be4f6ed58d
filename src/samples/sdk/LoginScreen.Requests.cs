/*
 * Carries out what the login screen's buttons ask of the SDK and keeps the list of links and the
 * signed-in account in step with the answers. Choose serves the provider list and calls the SDK
 * directly, while the methods that take a done callback run inside Main.Request. Those wrap done
 * so that the state changes first and the answer is passed on last. The end of addPartners is the
 * newest link, and the steps that settle, load or cancel a link act on that entry.
 */
using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;
using Jigsaw.Services;
using Answer = System.Action<com.harlox.quarn.plugin.QuarnJSONResult>;

namespace Jigsaw.Samples;

public sealed partial class LoginScreen
{
    /// <summary>The return codes of a link that has yet to be overwritten, loaded or cancelled.</summary>
    private static readonly int[] PendingLinkCodes = [90130, 90131];

    /// <summary>
    /// Built afresh on each read and given the fields of an SDK answer, so that it can go through
    /// the same done callback as a real one.
    /// </summary>
    private static QuarnJSONResult NoPartnerAnswer =>
        new(
            new JsonObject
            {
                ["ResultCode"] = QuarnError.SDK_3RDPARTY_AUTH_FAILED,
                ["ErrorDescription"] = "No add partner",
                ["Response"] = new JsonObject(),
            }
        );

    private void Choose(Type provider)
    {
        if (mode == UIMode.ADD)
            QuarnSDK.AddPartner(provider.type, answer => OnPartnerAdded(provider, answer));
        else if (mode == UIMode.CHANGE)
            QuarnSDK.ChangePartner(provider.type, answer => OnSignedIn(provider, answer));
        else
            QuarnSDK.Login(provider.type, answer => OnSignedIn(provider, answer));
        // The list closes as soon as the call returns, without waiting for the answer, which
        // arrives later in the callback.
        mode = UIMode.NORMAL;
    }

    private void OnSignedIn(Type provider, QuarnJSONResult answer)
    {
        Main.WriteAnswer(answer);
        if (!answer.IsBothSuccess())
            return;

        Status.SelectLoginProvider(provider.type);
        Status.UpdateGameAccountNo(MainScreen.AccountOf(answer));
    }

    private void OnPartnerAdded(Type provider, QuarnJSONResult answer)
    {
        Main.WriteAnswer(answer);
        // A link is kept in two cases. A full success gives isEnd true; an answer whose
        // isSuccess() holds but whose return code is, say, 90130 gives isEnd false, which makes
        // the account view offer overwrite, load and cancel. Any other answer is only logged.
        bool isSettled = answer.IsBothSuccess();
        if (!isSettled && !(answer.isSuccess() && PendingLinkCodes.Contains(answer.getReturnCode())))
            return;

        Log.Info("Add Type : {0}", provider.type);
        addPartners.Add(
            new AddPartner(provider.type, provider.name, MainScreen.AccountOf(answer)) { isEnd = isSettled }
        );
    }

    private Answer ForgetAccountThen(Answer done) =>
        answer =>
        {
            if (answer.IsBothSuccess())
            {
                addPartners.Clear();
                Status.reset();
            }

            done(answer);
        };

    private void LogOutOfLastProvider(Answer done)
    {
        // Without links this is -1, so the current provider is logged out and the status reset.
        // With two links it is 1: the second is logged out and removed, and the account stays
        // signed in.
        int last = addPartners.Count - 1;
        QuarnSDK.Logout(
            Status.GameAccountNo,
            last >= 0 ? addPartners[last].type : Status.CurLoginProviderType,
            answer =>
            {
                if (answer.isSuccess() && last >= 0)
                    addPartners.RemoveAt(last);
                else if (answer.isSuccess())
                    Status.reset();
                done(answer);
            }
        );
    }

    private void OverwritePartner(Answer done) => QuarnSDK.OverwritePartner(SettleLastLinkThen(done));

    private void LoadPartner(Answer done)
    {
        if (addPartners is not [.., var link])
        {
            // Answered here without a call to the SDK; done must still run, or Main.Request would
            // keep the buttons disabled.
            done(NoPartnerAnswer);
            return;
        }

        QuarnSDK.LoadPartner(
            link.gameAccountNo,
            SettleLastLinkThen(answer =>
            {
                // SettleLastLinkThen has already set isEnd and taken the link's account number
                // when this runs. What remains is to make the link's provider the current one and
                // forget the links of the account that was left.
                if (link.isEnd)
                {
                    Status.SelectLoginProvider(link.type);
                    addPartners.Clear();
                }

                done(answer);
            })
        );
    }

    /// <summary>A full success settles the newest link and takes its account; anything else drops the link.</summary>
    private Answer SettleLastLinkThen(Answer done)
    {
        // Needs at least one link: on an empty list the index throws before anything is sent, and
        // Main.Request logs that as a refusal.
        var (link, index) = (addPartners[^1], addPartners.Count - 1);
        return answer =>
        {
            link.isEnd = answer.IsBothSuccess();
            if (link.isEnd)
                Status.UpdateGameAccountNo(link.gameAccountNo);
            else
                addPartners.RemoveAt(index);
            done(answer);
        };
    }

    private void CancelPartner(Answer done) =>
        QuarnSDK.CancelPartner(answer =>
        {
            if (addPartners.Count > 0)
                addPartners.RemoveAt(addPartners.Count - 1);
            done(answer);
        });
}
