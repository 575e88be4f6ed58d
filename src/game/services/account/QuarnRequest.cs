using com.harlox.quarn.plugin;
using Jigsaw.Generic;

namespace Jigsaw.Services;

/// <summary>Calls the SDK for someone who is waiting, and who must not be left so.</summary>
internal static class QuarnRequest
{
    /// <summary>Always answers with a result code: an error, or an answer without a code, is a failure.</summary>
    public static void Send(Action<Action<QuarnJSONResult>> request, Action<QuarnJSONResult>? onAnswer)
    {
        if (!Try(() => request(Reply)))
            Reply(QuarnSupport.JSONRESULT_FAIL);

        void Reply(QuarnJSONResult answer)
        {
            bool hasCode = answer.GetJSONObject().Find("ResultCode").As<int>() is not null;
            App.Current.Guard(() => onAnswer.SafeInvoke(hasCode ? answer : QuarnSupport.JSONRESULT_FAIL));
        }
    }

    /// <summary>False, with the error logged, when the call raises one.</summary>
    public static bool Try(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception error)
        {
            Log.Error("A call of the SDK failed: {0}", error.Message);
            return false;
        }
    }

    /// <summary>The account that a sign-in has succeeded for; null when it failed or names none.</summary>
    public static int? SignedInAccount(this QuarnJSONResult answer) =>
        answer.IsBothSuccess() ? answer.Response.Find("game_account_no").As<int>() : null;
}
