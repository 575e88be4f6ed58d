/*
 * Starts the SDK and keeps the stored account number in step with what it answers. OnStart
 * initialises, then restores the last login, and a restored login goes on to connect the Play game
 * service if that is in use. Separately, a handler for Game Center changes logs out and, where
 * there is a new user, signs in again. Both paths store the account through TakeAccount, which
 * accepts nothing short of a full success.
 */
using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;
using Jigsaw.Services;

namespace Jigsaw.Samples;

public sealed partial class MainScreen
{
    public static bool returnInitilize(string text) => true;

    /// <summary>Follows a change of the Game Center user: signs the old one out, and the new one, if any, in.</summary>
    public void registerGameCenterStatusChanceHandler() =>
        QuarnSDK.RegisterGameCenterUserStatusChangeHandler(change =>
        {
            // The logout goes first in both cases. If is_logout is true, its answer sets the
            // account number to 0; otherwise its answer is ignored and the Game Center login
            // follows.
            bool isLogout = QuarnParamUtils.AsBool(change["is_logout"]);
            WriteAnswer(change);
            QuarnSDK.Logout(Status.GameAccountNo, isLogout ? ForgetAccount : _ => SignInToGameCenter());
        });

    internal static int AccountOf(QuarnJSONResult answer) =>
        QuarnParamUtils.AsInt(answer.Response.Find("game_account_no"));

    protected override void OnStart()
    {
        Log.Info("Start this name{0}", SceneObject.Name);
        // Only this call restores the login and registers the deep link handler; the menu's button
        // initialises without an onSuccess.
        Initialise(onSuccess: () =>
        {
            Request(QuarnSDK.PersistLogin, RestoreLogin);
            registerDeepLinkHandler();
        });
    }

    /// <summary>
    /// Service code and region are read from the store at each call, so a choice saved before
    /// quitting takes effect here at the next start.
    /// </summary>
    private static JsonObject clientConfig() =>
        new()
        {
            [QuarnConstKey.kCLIENT_ID] = TestBuild.ClientId,
            [QuarnConstKey.kCLIENT_SECRET] = TestBuild.ClientSecret,
            [QuarnConstKey.kSERVICE_CODE] = TestBuild.ServiceCode,
            [QuarnConstKey.kSERVER_MODE] = QuarnConstValue.kSERVERMODE_ALPHA,
            [QuarnConstKey.kQUARN_REGION] = TestBuild.Region,
            [QuarnConstKey.kSTORE_TYPE] = QuarnConstValue.kSTORETYPE_GOOGLEPLAY,
        };

    private void Initialise(Action? onSuccess = null) =>
        Request(
            done => QuarnSDK.Initialize(clientConfig().ToCompactText(), done),
            answer =>
            {
                // A failure leaves SDKInitialized as it was, so the menu's button can try again.
                if (!answer.isSuccess())
                {
                    WriteLog("SDK Initialized Fail Error:" + answer.getErrorDescription());
                    return;
                }

                Status.SDKInitialized = true;
                WriteLog("SDK Initialized Success!");
                onSuccess?.Invoke();
            }
        );

    /// <summary>
    /// Takes the place of the default logging, so when there is no login to restore the log keeps
    /// the message of the initialisation.
    /// </summary>
    private void RestoreLogin(QuarnJSONResult answer)
    {
        if (!TakeAccount(answer))
            return;

        Status.CurLoginProviderType = QuarnSDK.GetLastLoginProvider();
        checkPlayGameService();
    }

    private void checkPlayGameService()
    {
        if (QuarnSDK.GetPlayGameService() != GetPlayGameServiceType.Using)
            return;

        QuarnSDK.ConnectPlayGameService(answer =>
        {
            Utils.RequestedAPI = false;
            WriteAnswer(answer);
        });
    }

    private void registerDeepLinkHandler() => QuarnSDK.RegisterDeepLinkHandler(WriteAnswer);

    private void SignInToGameCenter() =>
        QuarnSDK.Login(LoginProviderType.APPLE_GAMECENTER, answer => TakeAccount(answer));

    private bool TakeAccount(QuarnJSONResult answer)
    {
        if (!answer.IsBothSuccess())
            return false;

        Status.UpdateGameAccountNo(AccountOf(answer));
        WriteAnswer(answer);
        return true;
    }

    private void ForgetAccount(QuarnJSONResult answer)
    {
        Status.UpdateGameAccountNo(0);
        WriteAnswer(answer);
    }
}
