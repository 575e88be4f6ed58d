using System.Collections.Concurrent;
using SkiaSharp;

namespace Jigsaw.Engine;

/// <summary>Chooses the system's typefaces by script and language.</summary>
public static class Fonts
{
    // For each script: Linux, Windows, macOS.
    private static readonly Dictionary<string, string[]> Families = new()
    {
        ["latin"] = ["Noto Sans", "Segoe UI", "Helvetica Neue"],
        ["ar"] = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"],
        ["th"] = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"],
        ["ja"] = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
        ["ko"] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        ["zh-Hans"] = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"],
        ["zh-Hant"] = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"],
    };

    private static readonly string[] Substitutes = ["DejaVu Sans", "Liberation Sans", "Arial"];
    private static readonly Lazy<HashSet<string>> Installed = new(() => [.. SKFontManager.Default.FontFamilies]);
    private static readonly ConcurrentDictionary<string, string> Chosen = [];
    private static readonly ProcessWide<string> CurrentLanguage = new(() => "en");

    /// <summary>
    /// The language of texts from now on. It matters for "ja", "ko", "zh-Hans" and "zh-Hant", which draw the same
    /// characters differently.
    /// </summary>
    public static string Language
    {
        get => CurrentLanguage.Value;
        set => CurrentLanguage.Value = value;
    }

    /// <summary>The Noto family of each script for which no typeface is installed.</summary>
    public static IEnumerable<string> Missing =>
        Families.Values.Where(names => !names.Any(Installed.Value.Contains)).Select(names => names[0]);

    internal static bool IsAnyInstalled => Installed.Value.Count > 0;

    /// <summary>The family that a character needs; null for a space, which goes with any.</summary>
    internal static string? FamilyFor(char character, string language) =>
        character switch
        {
            ' ' or '\n' or (>= '\u200B' and <= '\u200F') or '\u2060' => null,
            (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFEFC') => Family("ar"),
            >= '\u0E00' and <= '\u0E7F' => Family("th"),
            >= '\uAC00' and <= '\uD7AF' => Family("ko"),
            >= '\u2E80' => Family(language is "ko" or "zh-Hans" or "zh-Hant" ? language : "ja"),
            _ => Family("latin"),
        };

    // Always an installed one: any other name gives a typeface without data, on which the shaper throws.
    private static string Family(string script) =>
        Chosen.GetOrAdd(
            script,
            key =>
                Families[key].Concat(Families["latin"]).Concat(Substitutes).FirstOrDefault(Installed.Value.Contains)
                ?? Installed.Value.First()
        );
}
