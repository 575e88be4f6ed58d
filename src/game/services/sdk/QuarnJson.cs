using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace com.harlox.quarn.plugin;

/// <summary>The JSON texts that cross the bridge.</summary>
public static partial class QuarnJson
{
    // The texts are read in logs and never placed in a web page, so only what JSON requires is escaped.
    private static readonly JsonSerializerOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A member whose key ends in "_SECRET". Not a parser, so that a broken text is safe too.</summary>
    [GeneratedRegex("""(?<key>_SECRET"\s*:\s*)(?:"(?:\\.|[^"\\])*"?|[^,}]*)""")]
    private static partial Regex SecretMember { get; }

    public static string ToCompactText(this JsonNode json) => json.ToJsonString(Compact);

    /// <summary>The member of an object; null when there is no such member or no object.</summary>
    public static JsonNode? Find(this JsonNode? json, string key) => (json as JsonObject)?[key];

    /// <summary>The value as a type; null when it is absent or of another kind.</summary>
    public static T? As<T>(this JsonNode? json)
        where T : struct => json is JsonValue value && value.TryGetValue(out T result) ? result : null;

    /// <summary>The value as a text; empty when it is absent or of another kind.</summary>
    public static string AsText(this JsonNode? json) =>
        json is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    /// <summary>A client configuration as a log may show it.</summary>
    internal static string WithoutSecrets(string? config) => SecretMember.Replace(config ?? "", "${key}\"\"");
}
