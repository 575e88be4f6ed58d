/*
 * Serves reads from a dictionary loaded through the host's StoreFile, or an empty one without it.
 * Setters and Delete update it at once and note the change in Changes, which Commit hands over in
 * one batch.
 */
namespace Jigsaw.Engine;

/// <summary>The lasting key-value store. All writes of one frame are committed together at its end.</summary>
public static class Store
{
    private static readonly ProcessWide<Dictionary<string, object>> Values = new(() =>
        App.Current.Host.StoreFile?.Read() ?? []
    );
    private static readonly ProcessWide<Dictionary<string, object?>?> Changes = new();

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    /// <summary>
    /// A value of another type also gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Values.Value.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        Values.Value.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        // Null marks a deletion; a missing key records nothing.
        if (Values.Value.Remove(key))
            (Changes.Value ??= [])[key] = null;
    }

    internal static void Commit()
    {
        if (Changes.Value is not { } changes)
            return;

        Changes.Value = null;
        App.Current.Host.StoreFile?.Write(changes);
    }

    private static void Set(string key, object value)
    {
        // An equal value records nothing, but 5 and "5" differ.
        if (!value.Equals(Values.Value.GetValueOrDefault(key)))
            (Changes.Value ??= [])[key] = Values.Value[key] = value;
    }
}
