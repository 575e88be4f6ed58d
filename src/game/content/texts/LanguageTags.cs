/*
 * Maps languages to tags and back. ToTag feeds the font language and the culture whose number
 * format GameTextManager uses. FromTag lowers a tag, cuts it at hyphens and underscores, and goes
 * by the first part, except that Chinese needs the second to tell its scripts apart. So "pt_BR"
 * gives Portuguese and "zh-TW" Traditional Chinese, but a bare "zh" Simplified.
 */
namespace Jigsaw.Content;

/// <summary>Translates between the game's languages and the tags of the system and the fonts.</summary>
public static class LanguageTags
{
    /// <summary>
    /// FromTag compares these with a lower-case first part, so a new tag must be lower case and
    /// without a region, and must not repeat another language's. The two Chinese tags are exempt,
    /// as FromTag settles "zh" before it looks here.
    /// </summary>
    private static readonly Dictionary<ELanguage, string> Tags = new()
    {
        [ELanguage.Afrikaans] = "af",
        [ELanguage.Arabic] = "ar",
        [ELanguage.Basque] = "eu",
        [ELanguage.Belarusian] = "be",
        [ELanguage.Bulgarian] = "bg",
        [ELanguage.Catalan] = "ca",
        [ELanguage.Czech] = "cs",
        [ELanguage.Danish] = "da",
        [ELanguage.Dutch] = "nl",
        [ELanguage.English] = "en",
        [ELanguage.Estonian] = "et",
        [ELanguage.Faroese] = "fo",
        [ELanguage.Finnish] = "fi",
        [ELanguage.French] = "fr",
        [ELanguage.German] = "de",
        [ELanguage.Greek] = "el",
        [ELanguage.Hebrew] = "he",
        [ELanguage.Hungarian] = "hu",
        [ELanguage.Icelandic] = "is",
        [ELanguage.Indonesian] = "id",
        [ELanguage.Italian] = "it",
        [ELanguage.Japanese] = "ja",
        [ELanguage.Korean] = "ko",
        [ELanguage.Latvian] = "lv",
        [ELanguage.Lithuanian] = "lt",
        [ELanguage.Norwegian] = "no",
        [ELanguage.Polish] = "pl",
        [ELanguage.Portuguese] = "pt",
        [ELanguage.Romanian] = "ro",
        [ELanguage.Russian] = "ru",
        [ELanguage.SerboCroatian] = "sr",
        [ELanguage.Slovak] = "sk",
        [ELanguage.Slovenian] = "sl",
        [ELanguage.Spanish] = "es",
        [ELanguage.Swedish] = "sv",
        [ELanguage.Thai] = "th",
        [ELanguage.Turkish] = "tr",
        [ELanguage.Ukrainian] = "uk",
        [ELanguage.Vietnamese] = "vi",
        [ELanguage.ChineseSimplified] = "zh-Hans",
        [ELanguage.ChineseTraditional] = "zh-Hant",
    };

    /// <summary>
    /// A language without an entry, such as Unknown, gets "en", so the way back through FromTag
    /// gives English.
    /// </summary>
    public static string ToTag(this ELanguage language) => Tags.GetValueOrDefault(language, "en");

    /// <summary>The language of a tag such as "de", "pt_BR" or "zh-TW".</summary>
    public static ELanguage FromTag(string tag) =>
        tag.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => ELanguage.ChineseTraditional,
            ["zh", ..] => ELanguage.ChineseSimplified,
            ["nb" or "nn", ..] => ELanguage.Norwegian,
            ["hr" or "bs", ..] => ELanguage.SerboCroatian,
            var parts => Tags.Keys.FirstOrDefault(language => Tags[language] == parts[0], ELanguage.Unknown),
        };
}
