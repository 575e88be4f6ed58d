using System.Text.Json.Nodes;

namespace com.harlox.quarn.plugin;

/// <summary>One answer of the SDK. Reading a member that it lacks, or one of another kind, raises an error.</summary>
public sealed class QuarnJSONResult(JsonNode? json)
{
    private readonly JsonNode? m_json = json;

    /// <exception cref="System.Text.Json.JsonException">The text is not JSON.</exception>
    public QuarnJSONResult(string text)
        : this(JsonNode.Parse(text)) { }

    public JsonNode? Response => getServerResponse();

    /// <summary>A top-level member; null for a JSON null.</summary>
    public JsonNode? this[string key] =>
        m_json is JsonObject members && members.TryGetPropertyValue(key, out var member)
            ? member
            : throw new KeyNotFoundException($"The answer has no member \"{key}\".");

    public JsonNode? GetJSONObject() => m_json;

    public int getResultCode() => QuarnParamUtils.AsInt(this["ResultCode"]);

    public bool isSuccess() => getResultCode() == QuarnError.NO_ERROR;

    public string getErrorDescription() => QuarnParamUtils.AsString(this["ErrorDescription"]);

    public JsonNode? getServerResponse() => this["Response"];

    public string ToJSONText() => m_json?.ToCompactText() ?? "";

    /// <summary>The server's own result; 0 when the answer has none.</summary>
    public int getReturnCode() => m_json.Find("Response").Find("return_code").As<int>() ?? 0;
}
