using System.Text.Json.Nodes;

namespace com.harlox.quarn.plugin;

/// <summary>Reads the values of an answer strictly: one of another kind raises an error.</summary>
public static class QuarnParamUtils
{
    public static int AsInt(JsonNode? value) =>
        value.As<int>() ?? throw new InvalidOperationException("The value is no 32-bit integer.");

    public static string AsString(JsonNode? value) => value?.GetValue<string>() ?? "";

    public static bool AsBool(JsonNode? value) =>
        value.As<bool>() ?? throw new InvalidOperationException("The value is no boolean.");
}
