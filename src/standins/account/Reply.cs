using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;

namespace Jigsaw.StandIns;

/// <summary>Answers in the SDK's envelope.</summary>
internal static class Reply
{
    public static JsonObject Success(JsonObject? response = null) => FromServer(QuarnError.NO_ERROR, response);

    /// <summary>A request that reached the server, with the server's own result.</summary>
    public static JsonObject FromServer(int returnCode, JsonObject? response = null)
    {
        (response ??= []).Insert(0, "return_code", returnCode);
        return Envelope(QuarnError.NO_ERROR, "").With("Response", response);
    }

    /// <summary>A request that failed on the device.</summary>
    public static JsonObject Failure(int resultCode, string description) => Envelope(resultCode, description);

    public static JsonObject With(this JsonObject answer, string key, JsonNode? value)
    {
        answer[key] = value;
        return answer;
    }

    private static JsonObject Envelope(int resultCode, string description) =>
        new() { ["ResultCode"] = resultCode, ["ErrorDescription"] = description };
}
