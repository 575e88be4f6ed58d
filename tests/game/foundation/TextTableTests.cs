using System.Text.RegularExpressions;
using Jigsaw.Content;

namespace Jigsaw.Tests.Foundation;

public sealed partial class TextTableTests : IDisposable
{
    private readonly TestApp _game = new();

    public TextTableTests()
    {
        Assert.True(GameText.LoadFile(Table));
        Assert.True(EmbaddedGameText.LoadFile(Table));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_text_is_translated_and_keeps_its_placeholders()
    {
        var faulty =
            from row in GameText.dicTable.Values
            from language in GameTextManager.LanguageList
            let cell = row.In(language)
            where
                cell.Trim().Length == 0
                || !Placeholders(cell).SequenceEqual(Placeholders(row.Eng))
                || IsLeftInEnglish(row, language)
            select $"{row.TID} in {language}";

        Assert.Empty(faulty);
    }

    [Fact]
    public void Every_id_that_the_code_asks_for_has_a_text()
    {
        string[] ids =
        [
            .. Directory
                .EnumerateFiles(Path.Join(TestAssets.Repository, "src"), "*.cs", SearchOption.AllDirectories)
                .SelectMany(file => Lookup().Matches(File.ReadAllText(file)))
                .Select(lookup => lookup.Groups["id"].Value),
        ];

        Assert.NotEmpty(ids);
        Assert.All(ids, id => Assert.True(GameText.Get(id) is not null || EmbaddedGameText.Get(id) is not null, id));
    }

    private static TextAsset Table(string name) =>
        new(name, File.ReadAllText(Path.Join(TestAssets.Repository, "assets", "tables", $"{name}.csv")));

    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{.*?\}").Select(placeholder => placeholder.Value).Order();

    // A single word may well be the same in another language with our alphabet, and a language's name is the same in
    // all.
    private static bool IsLeftInEnglish(GameText row, ELanguage language) =>
        language != ELanguage.English
        && !row.TID.StartsWith("Lang0")
        && !row.TID.StartsWith("Lang1")
        && row.In(language) == row.Eng
        && Regex.Count(row.Eng, "[A-Za-z]+")
            > (language.ToTag() is "fr" or "it" or "de" or "es" or "id" or "pt" or "tr" ? 1 : 0);

    [GeneratedRegex(
        """\b(Get(Embadded)?Text(Format)?|EmbadedTextMapper|Words\.Of|Dialogs\.\w+)\(\s*"(?<id>\w+)"[,)]"""
    )]
    private static partial Regex Lookup();
}
