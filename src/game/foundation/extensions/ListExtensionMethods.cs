using Cells = System.Collections.Generic.List<object?>;
using Row = System.Collections.Generic.Dictionary<string, object?>;

namespace Jigsaw.Generic;

/// <summary>
/// Lookups in a table, which is either a list of maps or a list of rows of cells whose first row holds the keys. A
/// cell matches only when it is a text, and exactly the text of the value.
/// </summary>
public static class ListExtensionMethods
{
    private const string IndexKey = "index";

    public static Row? GetDictionary(this List<Row>? list, string key, string value) =>
        Matches(list, key, value).FirstOrDefault();

    public static Row? GetDictionary(this List<Row>? list, string key, long value) =>
        list.GetDictionary(key, value.ToString());

    public static Row? GetDictionary(this List<Cells>? list, string key, string value) =>
        Matches(list, key, value).FirstOrDefault();

    public static Row? GetDictionary(this List<Cells>? list, string key, long value) =>
        list.GetDictionary(key, value.ToString());

    public static List<Row> GetList(this List<Row>? list, string key, string value) => [.. Matches(list, key, value)];

    public static List<Row> GetList(this List<Row>? list, string key, long value) =>
        list.GetList(key, value.ToString());

    public static List<Row> GetList(this List<Cells>? list, string key, string value) => [.. Matches(list, key, value)];

    public static List<Row> GetList(this List<Cells>? list, string key, long value) =>
        list.GetList(key, value.ToString());

    public static Row? GetDictionaryFromIndex(this List<Row>? list, string value) =>
        list.GetDictionary(IndexKey, value);

    public static Row? GetDictionaryFromIndex(this List<Row>? list, long value) => list.GetDictionary(IndexKey, value);

    public static Row? GetDictionaryFromIndex(this List<Cells>? list, string value) =>
        list.GetDictionary(IndexKey, value);

    public static Row? GetDictionaryFromIndex(this List<Cells>? list, long value) =>
        list.GetDictionary(IndexKey, value);

    public static Row? ElementAt(this List<Row>? list, int index) => list?.ElementAtOrDefault(index);

    /// <summary>A row as a map. The index just past the last row of values gives an empty one.</summary>
    public static Row? ElementAt(this List<Cells>? list, int index, bool firstColumIsKeys = true) =>
        index >= 0 && index < list?.Count
            ? list.ElementAtOrDefault(firstColumIsKeys ? index + 1 : index).ToDictionary(list[0])
            : null;

    /// <summary>Pairs the cells with the keys that are not empty; an empty map when their numbers differ.</summary>
    public static Row ToDictionary(this Cells? row, Cells? keys) =>
        row is null || keys?.Count != row.Count
            ? []
            : keys.Zip(row, (key, cell) => (Key: key?.ToString() ?? "", Cell: cell))
                .Where(pair => pair.Key.Length > 0)
                .ToDictionary();

    /// <summary>The place of a key in the first row, or -1.</summary>
    public static int GetColIndex(this List<Cells>? list, string key) => list?.FirstOrDefault()?.IndexOf(key) ?? -1;

    public static long GetLong(this Cells? row, int index) => Parse<long>(row, index);

    public static int GetInt(this Cells? row, int index) => Parse<int>(row, index);

    public static float GetFloat(this Cells? row, int index) => Parse<float>(row, index);

    public static double GetDouble(this Cells? row, int index) => Parse<double>(row, index);

    public static bool GetBool(this Cells? row, int index) => Parse<bool>(row, index);

    public static string GetString(this Cells? row, int index) => row?.ElementAtOrDefault(index)?.ToString() ?? "";

    private static T Parse<T>(Cells? row, int index)
        where T : struct, IParsable<T> => T.TryParse(row.GetString(index), null, out var value) ? value : default;

    private static IEnumerable<Row> Matches(List<Row>? list, string key, string value) =>
        list?.Where(row => value.Equals(row.GetValueOrDefault(key))) ?? [];

    private static IEnumerable<Row> Matches(List<Cells>? list, string key, string value)
    {
        int column = list.GetColIndex(key);
        return list?.Where(row => value.Equals(row.ElementAtOrDefault(column))).Select(row => row.ToDictionary(list[0]))
            ?? [];
    }
}
