/*
 * Reads loosely typed maps without throwing on a null map, a null or empty key, or a missing
 * entry. The value is found, turned into text and parsed as the wanted type, so a whole number and
 * its text read alike. The TryGet forms tell a failed read from a real 0 or false, which the Get
 * forms do not.
 */
using Row = System.Collections.Generic.Dictionary<string, object?>;

namespace Jigsaw.Generic;

/// <summary>
/// Typed reads of a map's values through their texts. What is missing or malformed reads as 0, false or "".
/// </summary>
public static class DictionaryExtensionMethods
{
    public static bool TryGetLong(this Row? map, string? key, out long result) => TryParse(map, key, out result);

    public static bool TryGetInt(this Row? map, string? key, out int result) => TryParse(map, key, out result);

    public static bool TryGetFloat(this Row? map, string? key, out float result) => TryParse(map, key, out result);

    public static bool TryGetDouble(this Row? map, string? key, out double result) => TryParse(map, key, out result);

    public static bool TryGetBool(this Row? map, string? key, out bool result) => TryParse(map, key, out result);

    /// <summary>
    /// The return value tells presence, not content: a stored "" gives true, while a stored null
    /// counts as missing.
    /// </summary>
    public static bool TryGetString(this Row? map, string? key, out string result)
    {
        object? value = Find(map, key);
        result = value?.ToString() ?? "";
        return value is not null;
    }

    public static long GetLong(this Row? map, string? key) => Parse<long>(map, key);

    public static int GetInt(this Row? map, string? key) => Parse<int>(map, key);

    public static float GetFloat(this Row? map, string? key) => Parse<float>(map, key);

    public static double GetDouble(this Row? map, string? key) => Parse<double>(map, key);

    public static bool GetBool(this Row? map, string? key) => Parse<bool>(map, key);

    public static string GetString(this Row? map, string? key) => Find(map, key)?.ToString() ?? "";

    /// <summary>The value if it is an array, else null.</summary>
    public static object?[]? GetList(this Row? map, string? key) => Find(map, key) as object?[];

    private static object? Find(Row? map, string? key) =>
        string.IsNullOrEmpty(key) ? null : map?.GetValueOrDefault(key);

    /// <summary>
    /// The whole text has to suit the type: "3.5" or "3000000000" fails as an int and reads as 0,
    /// and a bool takes "True" but not "1". GetString turns a missing value into "", which no type
    /// used here can parse.
    /// </summary>
    private static bool TryParse<T>(Row? map, string? key, out T result)
        where T : struct, IParsable<T> => T.TryParse(map.GetString(key), null, out result);

    private static T Parse<T>(Row? map, string? key)
        where T : struct, IParsable<T> => TryParse(map, key, out T result) ? result : default;
}
