using System.Globalization;
using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>Owns the current language, and gives the text of an id in it.</summary>
public sealed class GameTextManager : Singleton<GameTextManager>
{
    public const int COUNT_LANGUAGE = 15;

    private static readonly ProcessWide<ELanguage> EmbeddedLanguage = new(() => ELanguage.English);

    private readonly GameTextGenerator _gameTextGenerator = new();

    private NumberFormatInfo _numbers = NumberFormatInfo.InvariantInfo;

    /// <summary>The languages that have texts, in the order of their columns.</summary>
    public static ELanguage[] LanguageList { get; } =
    [
        ELanguage.Korean,
        ELanguage.Japanese,
        ELanguage.English,
        ELanguage.French,
        ELanguage.Italian,
        ELanguage.German,
        ELanguage.Spanish,
        ELanguage.ChineseSimplified,
        ELanguage.ChineseTraditional,
        ELanguage.Indonesian,
        ELanguage.Portuguese,
        ELanguage.Russian,
        ELanguage.Thai,
        ELanguage.Turkish,
        ELanguage.Arabic,
    ];

    /// <summary>The language of the small built-in table.</summary>
    public static ELanguage EmbaddedTextLanguage
    {
        get => EmbeddedLanguage.Value;
        set => EmbeddedLanguage.Value = value;
    }

    public ELanguage CurrentLanguage { get; private set; } = ELanguage.English;

    /// <summary>The place in <see cref="LanguageList"/>; the invalid value for a language without texts.</summary>
    public static int LanguageToIndex(ELanguage language) =>
        Array.IndexOf(LanguageList, language) is >= 0 and var index ? index : InvalidDefine.InvalidValue;

    /// <summary>Loads the small built-in table, unless it is loaded for this language already.</summary>
    public static void LoadEmbaddedGameText(ELanguage language)
    {
        if (EmbaddedGameText.dicTable.Count > 0 && language == EmbaddedTextLanguage)
            return;

        EmbaddedTextLanguage = language;
        var generator = new EmbaddedGameTextGenerator();
        generator.Unload();
        generator.Initialize(name => Resources.Load<TextAsset>($"DataTable/GameText/{name}"));
    }

    public static string GetEmbaddedText(string tid)
    {
        if (EmbaddedGameText.Get(tid) is { } row)
            return EmbaddedTextLanguage == ELanguage.Korean ? row.Kor : row.Eng;

        Log.Warning("Embadded Game Text doesn't exist in table. ID:{0}", tid);
        return "";
    }

    public static string GetEmbaddedTextFormat(string tid, params object?[] args) =>
        Fill(GetEmbaddedText(tid), args, NumberFormatInfo.InvariantInfo);

    /// <summary>Switches to a language and replaces the texts; false when they are broken or there are none.</summary>
    public bool Initialize(ELanguage language, GameTextGenerator.LoadTextDel loadTextDel)
    {
        _gameTextGenerator.Unload();
        CurrentLanguage = language;
        Fonts.Language = language.ToTag();
        _numbers = NumbersOf(LanguageToIndex(language) == InvalidDefine.InvalidValue ? ELanguage.English : language);
        return _gameTextGenerator.Initialize(loadTextDel) && GameText.dicTable.Count > 0;
    }

    public void Destroy() => _gameTextGenerator.Unload();

    public string GetText(string tid)
    {
        if (GameText.Get(tid) is { } row)
            return row.In(CurrentLanguage);

        Log.Warning("Game Text doesn't exist in table. ID:{0}", tid);
        return "";
    }

    /// <summary>The text with its placeholders filled, or as it stands when they do not fit the arguments.</summary>
    /// <remarks>Numbers take the digit groups and decimal sign of the text's language.</remarks>
    public string GetTextFormat(string tid, params object?[] args) => Fill(GetText(tid), args, _numbers);

    /// <summary>How a language writes numbers in the Latin digits that every text of the table uses.</summary>
    /// <remarks>Arabic's own separators belong with its own digits, and look wrong between Latin ones.</remarks>
    private static NumberFormatInfo NumbersOf(ELanguage language)
    {
        try
        {
            return CultureInfo.GetCultureInfo($"{language.ToTag()}-u-nu-latn").NumberFormat;
        }
        catch (CultureNotFoundException)
        {
            return NumberFormatInfo.InvariantInfo;
        }
    }

    private static string Fill(string text, object?[] args, NumberFormatInfo numbers)
    {
        try
        {
            return string.Format(numbers, text, args);
        }
        catch (FormatException)
        {
            Log.Warning("The placeholders of a text do not fit its arguments: {0}", text);
            return text;
        }
    }
}
