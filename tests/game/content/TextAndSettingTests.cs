/*
 * Checks which text a language gets, how numbers are set into it, and how the language and other
 * settings are chosen and stored. Each test runs in a TestApp of its own, whose device holds the
 * stored values and whose log shows the complaints. Texts come either from a made-up table or from
 * the game's own through ResourceManager.
 */
using Jigsaw.Content;

namespace Jigsaw.Tests.Content;

public sealed class TextAndSettingTests
{
    [Fact]
    public void Each_language_reads_its_own_column_and_any_other_the_English_one()
    {
        using var app = new TestApp();
        var texts = GameTextManager.Instance;
        // Each of the 15 columns holds its own number, so the text shows which was read. The \n is
        // a backslash and a letter here, which loading must turn into a line break, and the
        // doubled braces leave a literal {0}.
        string row = "Id," + string.Join(',', Enumerable.Range(0, 15).Select(column => $@"{column}\n{{0}}"));

        foreach (var language in GameTextManager.LanguageList.Append(ELanguage.Dutch))
        {
            texts.Initialize(language, name => new TextAsset(name, $"\n\n\n{row}\r\n"));
            // Dutch is not in LanguageList and falls back to column 2, the English one.
            int column = language == ELanguage.Dutch ? 2 : GameTextManager.LanguageToIndex(language);
            Assert.Equal($"{column}\n15", texts.GetTextFormat("Id", 15));
        }

        // For a language without a column the index is int.MinValue, so it must not be used to
        // index a row unchecked.
        Assert.Equal(int.MinValue, GameTextManager.LanguageToIndex(ELanguage.Dutch));
        // With no arguments the text is not formatted and the placeholder stays.
        Assert.Equal("2\n{0}", texts.GetTextFormat("Id"));
        Assert.Equal("", texts.GetText("Other"));
        Assert.Contains("Game Text doesn't exist in table. ID:Other", app.LogText);
    }

    [Theory]
    [InlineData(ELanguage.English, "12,346 KB")]
    [InlineData(ELanguage.Dutch, "12,346 KB")]
    [InlineData(ELanguage.German, "12.346 KB")]
    [InlineData(ELanguage.French, "12\u202F346 Ko")]
    [InlineData(ELanguage.Russian, "12\u00A0346 КБ")]
    [InlineData(ELanguage.Arabic, "12,346 كيلوبايت")]
    public void The_size_of_an_update_is_in_kilobytes_in_the_digit_groups_of_the_language(
        ELanguage language,
        string size
    )
    {
        using var app = new TestApp();
        var texts = GameTextManager.Instance;
        texts.Initialize(language, ResourceManager.LoadGameTextFromResourceDel);

        // A kilobyte is 1000 bytes here: 12,345,678 gives 12,346, where 1024 would give about
        // 12,056. The ordinal comparison tells the narrow French space from the Russian one.
        Assert.EndsWith(size, texts.GetTextFormat("PatchMsg3", 12_345_678L), StringComparison.Ordinal);
    }

    [Fact]
    public void The_small_table_follows_its_own_language()
    {
        using var app = new TestApp();

        GameTextManager.LoadEmbaddedGameText(ELanguage.Korean);
        Assert.Equal(EmbaddedGameText.Get("UI_Cancel")!.Kor, GameTextManager.GetEmbaddedText("UI_Cancel"));
        GameTextManager.LoadEmbaddedGameText(ELanguage.German);
        Assert.Equal("Cancel", GameTextManager.GetEmbaddedText("UI_Cancel"));
    }

    /// <summary>
    /// A stored name wins over the device's tag, as Thai does over de. Text that names no language
    /// is passed over, and so is a number, which enum parsing would otherwise accept.
    /// </summary>
    [Theory]
    [InlineData("nl-BE", null, ELanguage.Dutch)]
    [InlineData("zh_TW", null, ELanguage.ChineseTraditional)]
    [InlineData("zh", "Klingon", ELanguage.ChineseSimplified)]
    [InlineData("pt-BR", "3", ELanguage.Portuguese)]
    [InlineData("xx", null, ELanguage.Unknown)]
    [InlineData("de", "Thai", ELanguage.Thai)]
    public void The_language_is_the_stored_one_or_else_the_devices(string tag, string? stored, ELanguage language)
    {
        using var app = new TestApp(adjust: host => host with { Language = tag });
        if (stored is not null)
            Store.SetString("Language", stored);

        Assert.Equal(language, GameConfig.Language);
        // Reading the language must not write: an unusable stored value stays as it was.
        Assert.Equal(stored ?? "", Store.GetString("Language"));
    }

    [Fact]
    public void Settings_are_stored_under_their_keys()
    {
        using var app = new TestApp();
        Assert.True(GameConfig.ShowTutorial && !GameConfig.SoundBgmMute && !GameConfig.SoundEffectMute);

        (GameConfig.SoundBgmMute, GameConfig.SoundEffectMute, GameConfig.ShowTutorial) = (true, false, false);
        GameConfig.Language = ELanguage.ChineseTraditional;
        GameConfig.SetAchievementOn("x", on: true);
        app.Step();

        // The values are compared in the order they were set. Switches are stored as 1 or 0 and
        // the language by its name.
        Assert.Equal(
            ["BGMMute=1", "EffectMute=0", "ShowTutorial=0", "Language=ChineseTraditional", "Achievement_x=1"],
            app.Device.Stored.Select(pair => $"{pair.Key}={pair.Value}")
        );
        // Only 1 counts as on; any other number such as 2 reads as off.
        Store.SetInt("Achievement_x", 2);
        Assert.False(GameConfig.GetAchievementOn("x"));
    }
}
