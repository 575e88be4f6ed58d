using System.Text;
using System.Text.RegularExpressions;
using Jigsaw.Content;

namespace Jigsaw.Tests.Foundation;

public sealed partial class TextTableTests : IDisposable
{
    /// <summary>Thai words, compounds among them, that a line must not split though their parts are words too.</summary>
    private static readonly string[] ThaiWords = (
        "ชิ้นส่วน ตั้งค่า พื้นหลัง กู้คืน เข้าสู่ระบบ ออกจากระบบ ข้อมูลสำรอง "
        + "สำรองข้อมูล ความสำเร็จ ความคืบหน้า หยุดชั่วคราว กระดานผู้นำ ชั้นวาง "
        + "แทนที่ ที่นี่ ที่ใด ล้อเมาส์ ย้อนกลับ งานฝีมือ ความยาก ความเป็นส่วนตัว "
        + "การหมุน การใช้งาน การแจ้งเตือน การเชื่อมต่อ การอัปเดต การยอมรับ การส่ง การสำรองข้อมูล "
        + "หน้าหลัก เสียงประกอบ อีกครั้ง ทุกครั้ง ทุกเมื่อ ฝ่ายช่วยเหลือ "
        + "กล่องจดหมาย ภาพตัวอย่าง เน็ตมือถือ วิธีเล่น ยินดีต้อนรับ ข้อกำหนด "
        + "จิ๊กซอว์ คอมพิวเตอร์ "
    ).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Japanese words, verbs with their endings among them, that a line must not split.</summary>
    private static readonly string[] JapaneseWords = (
        "保存されます 保存されるので 記録されます 表示されます 上書きされます 変更されていません つながります "
        + "できませんでした 開けませんでした ありません しますか しました ください ましょう 戻ります 回します "
        + "ダウンロードしますか ドラッグしましょう バックアップしました 試しますか 遊べます 中断して 確認して "
        + "ピース パズル バックアップ ダウンロード ログイン アップデート コンピューター ランキング モバイルデータ通信 "
        + "利用規約 進行状況 "
    ).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Thai particles that close what comes before them, so a line never starts with one.</summary>
    private static readonly string[] ThaiParticles = ["ไหม", "เลย", "เอง", "ได้", "แล้ว"];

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
    public void Thai_lines_break_between_words_only()
    {
        var faulty =
            from row in GameText.dicTable.Values
            from split in ThaiSplits(row.Thi)
            select $"{row.TID}: {split}";

        Assert.Empty(faulty);
    }

    [Fact]
    public void Japanese_lines_break_between_phrases_only()
    {
        var faulty =
            from row in GameText.dicTable.Values
            from split in JapaneseSplits(row.Jpn)
            select $"{row.TID}: {split}";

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

    /// <summary>Where a zero-width space, which lets a Thai line break, stands inside a word or a syllable.</summary>
    private static IEnumerable<string> ThaiSplits(string text)
    {
        var (joined, breaks) = Marks(text);
        foreach (string word in SplitWords(joined, breaks, ThaiWords))
            yield return word;

        // A vowel sign or a tone mark belongs to the letter before it, and a leading vowel to the letter after it.
        foreach (int place in breaks)
            if (
                place > 0
                && place < joined.Length
                && (IsThaiMark(joined[place]) || joined[place - 1] is >= 'เ' and <= 'ไ')
            )
                yield return joined[(place - 1)..(place + 1)];

        // A particle that ends its phrase, at the end of the text or before a space, stays with the word before it.
        foreach (int place in breaks)
        foreach (string particle in ThaiParticles)
            if (
                joined.AsSpan(place).StartsWith(particle, StringComparison.Ordinal)
                && (place + particle.Length == joined.Length || !char.IsLetter(joined[place + particle.Length]))
            )
                yield return $"|{particle}";
    }

    /// <summary>
    /// Where a Japanese text that may wrap has no mark between its phrases, or one inside a word, or one that would
    /// start a line with a closing mark or a small kana or end it with an opening bracket.
    /// </summary>
    private static IEnumerable<string> JapaneseSplits(string text)
    {
        string joined = text.Replace("\u200B", "");
        foreach (string line in joined.Split(["\n", "\\n"], StringSplitOptions.None))
            if (Regex.Replace(line, @"\{.*?\}", "").Count(IsKanaOrKanji) > 12 && !text.Contains('\u200B'))
                yield return $"no marks in {line}";

        var (_, breaks) = Marks(text);
        foreach (string word in SplitWords(joined, breaks, JapaneseWords))
            yield return word;

        foreach (int place in breaks)
            if (
                place > 0
                && place < joined.Length
                && (
                    "、。，．・：；？！ー…々」』）ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ".Contains(joined[place])
                    || joined[place - 1] == '「'
                )
            )
                yield return joined[(place - 1)..(place + 1)];
    }

    /// <summary>The text without its zero-width spaces, and where they stood in it.</summary>
    private static (string Joined, List<int> Breaks) Marks(string text)
    {
        List<int> breaks = [];
        var letters = new StringBuilder();
        foreach (char character in text)
            if (character == '\u200B')
                breaks.Add(letters.Length);
            else
                letters.Append(character);
        return (letters.ToString(), breaks);
    }

    /// <summary>The words that a break falls inside, once for each time.</summary>
    private static IEnumerable<string> SplitWords(string joined, List<int> breaks, IEnumerable<string> words)
    {
        foreach (string word in words)
            for (
                int start = joined.IndexOf(word, StringComparison.Ordinal);
                start >= 0;
                start = joined.IndexOf(word, start + 1, StringComparison.Ordinal)
            )
                if (breaks.Any(place => place > start && place < start + word.Length))
                    yield return word;
    }

    private static bool IsKanaOrKanji(char character) => character is >= '\u3040' and <= '\u9FFF';

    private static bool IsThaiMark(char character) =>
        character is 'ะ' or 'ั' or 'า' or 'ำ' or (>= 'ิ' and <= 'ฺ') or (>= 'ๅ' and <= '๎');

    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{.*?\}").Select(placeholder => placeholder.Value).Order();

    // A single word may well be the same in another language with our alphabet, a language's name is the same in all,
    // and so is "OK" in most.
    private static bool IsLeftInEnglish(GameText row, ELanguage language) =>
        language != ELanguage.English
        && row.Eng != "OK"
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
