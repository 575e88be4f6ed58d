/*
 * Holds the SDK login state and the login steps that the platforms share. Login either asks for
 * the stored login first or goes straight to the provider, and both routes end in TakeLogin, which
 * alone records an account. Subclasses supply the provider, the board requests and the store's
 * settings, and build their LoginWithGameService on Login where they use the SDK. The manager
 * calls Initialize with the login type before it signs in.
 */
using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;
using Jigsaw.Generic;

namespace Jigsaw.Services;

public sealed partial class QuarnManager
{
    /// <summary>The SDK login itself, and what differs by platform.</summary>
    public abstract class QuarnManagerImpl
    {
        private const string ServiceCode = "ERP534";

        /// <summary>The account of the last successful login; 0 after a logout.</summary>
        public int AccountNumber { get; private set; }

        /// <summary>
        /// Tells whether the SDK holds a login. The manager's own IsLogin follows the whole
        /// sign-in, including what a platform adds after this step.
        /// </summary>
        public bool IsLogin { get; private set; }
        /// <summary>
        /// Before Initialize this reads as Guest, the enum's zero value, because None is -1.
        /// </summary>
        public ELogin LoginType { get; private set; }
        public LoginProviderType LoginProvider => ProviderFor(LoginType);

        public abstract LoginProviderType GameServiceLoginProvider { get; }

        public virtual void Initialize(ELogin login) => LoginType = login;

        /// <summary>The platform's whole sign-in.</summary>
        public abstract void LoginWithGameService(Action<QuarnJSONResult>? onLogin, bool persistLoginEnabled);

        public abstract void ShowAchievement(Action<QuarnJSONResult>? onFinish);

        public abstract void UnlockAchievement(string achievementID, Action<QuarnJSONResult>? onFinish);

        public abstract void ShowLeaderboard(string leaderboardID, Action<QuarnJSONResult>? onFinish);

        public abstract void PostScoreToLeaderboard(
            long score,
            string leaderboardID,
            Action<QuarnJSONResult>? onFinish
        );

        public void Login(Action<QuarnJSONResult>? onLogin, bool persistLoginEnabled)
        {
            // Cleared first, so a failed attempt cannot leave an earlier login standing.
            // AccountNumber keeps its value until the next success or logout.
            IsLogin = false;
            if (persistLoginEnabled)
                RestoreLogin(onLogin);
            else
                LoginWithProvider(onLogin);
        }

        /// <summary>Forgets the login whatever the SDK answers.</summary>
        public void Logout(Action<QuarnJSONResult>? onLogout)
        {
            // With no login there is nothing to tell the SDK, and the caller still gets a success.
            if (!IsLogin)
            {
                onLogout.SafeInvoke(QuarnSupport.JSONRESULT_SUCCESS);
                return;
            }

            QuarnRequest.Send(
                reply => QuarnSDK.Logout(AccountNumber, reply),
                answer =>
                {
                    Log.Info("Quarn Logout : {0}", answer.ToJSONText());
                    (AccountNumber, IsLogin) = (0, false);
                    // Comes after the reset, so the callback already sees the logged-out state.
                    onLogout.SafeInvoke(answer);
                }
            );
        }

        /// <summary>
        /// Builds a new object on each call, so a region stored since the last one is picked up;
        /// without a stored region the global one is used.
        /// </summary>
        public JsonObject MakeClientConfig()
        {
            var config = new JsonObject
            {
                [QuarnConstKey.kCLIENT_ID] = App.Current.Host.Setting("Sdk:ClientId"),
                [QuarnConstKey.kCLIENT_SECRET] = App.Current.Host.Setting("Sdk:ClientSecret"),
                [QuarnConstKey.kSERVICE_CODE] = ServiceCode,
                [QuarnConstKey.kSERVER_MODE] = QuarnConstValue.kSERVERMODE_LIVE,
                [QuarnConstKey.kQUARN_REGION] = Store.GetString(
                    QuarnConstKey.kQUARN_REGION,
                    QuarnConstValue.kQUARN_REGION_GLOBAL
                ),
            };
            // Runs last, so a platform can add to the common settings or replace them.
            FillStoreConfiguration(config);
            return config;
        }

        /// <summary>
        /// GameService gives whatever the subclass names, such as Google Play Games on Android.
        /// None and Count both give NONE.
        /// </summary>
        internal LoginProviderType ProviderFor(ELogin login) =>
            login switch
            {
                ELogin.Guest => LoginProviderType.GUEST,
                ELogin.GameService => GameServiceLoginProvider,
                _ => LoginProviderType.NONE,
            };

        protected abstract void FillStoreConfiguration(JsonObject config);

        private void RestoreLogin(Action<QuarnJSONResult>? onLogin) =>
            QuarnRequest.Send(
                QuarnSDK.PersistLogin,
                answer =>
                {
                    Log.Info("Quarn Login Result : {0}", answer.ToJSONText());
                    // A missing stored login is the one answer that leads on to the provider.
                    // Other failures go back to the caller without starting a second login.
                    if (answer.getResultCode() == QuarnSupport.NO_PERSISTLOGIN_INFO)
                        LoginWithProvider(onLogin);
                    else
                        onLogin.SafeInvoke(TakeLogin(answer));
                }
            );

        private void LoginWithProvider(Action<QuarnJSONResult>? onLogin) =>
            QuarnRequest.Send(
                reply => QuarnSDK.Login(LoginProvider, reply),
                answer =>
                {
                    var outcome = TakeLogin(answer);
                    if (!outcome.IsBothSuccess())
                        Log.Info("Quarn Login Fail");
                    onLogin.SafeInvoke(outcome);
                }
            );

        /// <summary>Keeps the account of a successful login. A success that names none is a failure.</summary>
        private QuarnJSONResult TakeLogin(QuarnJSONResult answer)
        {
            // Three outcomes: an account is kept and the answer returned; a success without an
            // account becomes JSONRESULT_FAIL; a failure passes through unchanged, so the manager
            // can still read its result code.
            if (answer.SignedInAccount() is not int account)
                return answer.IsBothSuccess() ? QuarnSupport.JSONRESULT_FAIL : answer;

            Log.Info("Quarn Login Success : {0}", answer.ToJSONText());
            (AccountNumber, IsLogin) = (account, true);
            return answer;
        }
    }
}
