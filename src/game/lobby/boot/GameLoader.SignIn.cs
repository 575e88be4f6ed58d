/*
 * Runs the sign-in step of a full load as a routine with two waits, first for the SDK's
 * initialization and then for the authentication. Both answers come through callbacks, which clear
 * the isWaiting flag that the routine polls once a frame. The step ends early when the SDK is not
 * open or not initialized or the network cannot be reached, and the boot then goes on without
 * authentication.
 */
using Jigsaw.Content;
using Jigsaw.Services;

namespace Jigsaw.Lobbies;

public sealed partial class GameLoader
{
    private IEnumerator<Wait> QuarnLoginRoutine()
    {
        yield return Wait.Frame;

        var sdk = QuarnManager.Instance;
        bool isWaiting = true;
        sdk.Initialize(
            answer =>
            {
                Log.Info("Quarn Initialized : {0}", answer.ToJSONText());
                isWaiting = false;
            },
            QuarnManager.ELogin.GameService,
            new QuarnManager.TermsParam(
                () => !ZimraTerms.IsRead(),
                ShowTerms,
                ZimraTerms.IsRead,
                ZimraTerms.IsDisabledNightPush
            ),
            AttributionEvent.TrackSignIn,
            OnNotOpen,
            persistLoginEnabled: false
        );
        while (isWaiting)
            yield return Wait.Frame;

        if (!sdk.IsOpen || !sdk.IsInitialized || App.Current.Reachability == Reachability.None)
            yield break;

        // Raised again before the call, so that an answer given during Authenticate itself still
        // ends the wait below.
        isWaiting = true;
        sdk.Authenticate(
            answer =>
            {
                Log.Info("Quarn Authentication : {0}", answer.ToJSONText());
                isWaiting = false;
                // A failed answer ends the wait as well; only the banner depends on success.
                if (QuarnSupport.IsBothSuccess(answer))
                    sdk.ShowBanner(null);
            },
            neededAlert: false
        );
        while (isWaiting)
            yield return Wait.Frame;
    }

    /// <summary>A sign-in may ask for the terms long after the boot, when this loader's scene is gone.</summary>
    private static void ShowTerms() => Scenes.FindFirst<GameLoader>()!._zimraTerms.SceneObject.IsActive = true;

    private static void OnNotOpen(string message)
    {
        Log.Info("the quarn server is not open.");
        Dialogs.TellVerbatim(message);
    }
}
