using com.harlox.quarn.plugin;

namespace Jigsaw.Tests.Services;

/// <summary>Takes the place of the SDK's Android library: notes every call, and answers as scripted.</summary>
internal sealed class ScriptedSdk : IAndroidTarget
{
    public const string SignedIn = """{"ResultCode":1,"Response":{"return_code":1,"game_account_no":77}}""";

    public ScriptedSdk() => AndroidHandle.Define(QuarnAndroidBridge.ClassName, this);

    public List<(string Method, object?[] Arguments)> Calls { get; } = [];
    public IEnumerable<string> Methods => Calls.Select(call => call.Method);

    /// <summary>By method: its result, its answer's text, or an error to raise. Any other request succeeds.</summary>
    public Dictionary<string, object> Script { get; } =
        new()
        {
            ["getLanguageCode"] = "en",
            ["getPolicyUrl"] = """{"servicePolicy":"terms","privacyPolicy":"privacy"}""",
            ["getPlayGameService"] = 1,
        };

    public static string Failure(int code) => $$"""{"ResultCode":{{code}}}""";

    public object? Call(string method, object?[] arguments)
    {
        Calls.Add((method, arguments));
        object outcome = Script.GetValueOrDefault(method, SignedIn);
        if (outcome is Exception error)
            throw error;

        string message = $"ReceivedCallBack{char.ToUpperInvariant(method[0])}{method[1..]}";
        App.Current.Post(() => Scenes.Find(QuarnCallBackObject.ObjectName)?.SendMessage(message, outcome));
        return outcome;
    }
}
