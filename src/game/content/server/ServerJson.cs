using System.Globalization;
using System.Text.Json;

namespace Jigsaw.Content;

/// <summary>Reads JSON that someone else wrote, in which a number may also come as a text.</summary>
internal static class ServerJson
{
    /// <summary>Runs a reader over a JSON text; gives what was wrong with the text, or null.</summary>
    public static string? TryRead(string text, Action<JsonElement> read)
    {
        try
        {
            read(JsonElement.Parse(text));
            return null;
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or InvalidOperationException
                        or KeyNotFoundException
                        or FormatException
                        or OverflowException
                        or ArgumentException
            )
        {
            return error.Message;
        }
    }

    /// <summary>A member of any kind, as its text.</summary>
    public static string Text(this JsonElement json, string name) => json.GetProperty(name).ToString();

    /// <summary>A member as a whole number; 0 for null.</summary>
    public static T Integer<T>(this JsonElement json, string name)
        where T : IBinaryInteger<T> =>
        json.GetProperty(name).ValueKind == JsonValueKind.Null
            ? T.Zero
            : T.Parse(json.Text(name), CultureInfo.InvariantCulture);

    /// <summary>The elements of a member that is an array; none for null.</summary>
    public static JsonElement[] Items(this JsonElement json, string name) =>
        json.GetProperty(name) is { ValueKind: not JsonValueKind.Null } list ? [.. list.EnumerateArray()] : [];
}
