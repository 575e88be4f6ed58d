/*
 * Holds the rows of the main text table, one string per language under a text id. GameTextManager
 * unloads the table, loads it through GameTextGenerator, and then picks a column by the current
 * language. A new language needs a property, a switch case and a read at the place of its column,
 * besides its entry in the manager's language list.
 */
namespace Jigsaw.Content;

/// <summary>One text in all the languages.</summary>
public sealed class GameText : TableRow<string, GameText>
{
    public string Kor { get; set; } = "";
    public string Jpn { get; set; } = "";
    public string Eng { get; set; } = "";
    public string Fra { get; set; } = "";
    public string Ity { get; set; } = "";
    public string Ger { get; set; } = "";
    public string Spn { get; set; } = "";
    public string Chn_Ga { get; set; } = "";
    public string Chn_Bu { get; set; } = "";
    public string Ind { get; set; } = "";
    public string Por { get; set; } = "";
    public string Rus { get; set; } = "";
    public string Thi { get; set; } = "";
    public string Tur { get; set; } = "";
    public string Ara { get; set; } = "";

    /// <summary>
    /// Adds to the rows already there, and a repeated id ends the load as false, so a reload has to
    /// unload first. A table with nothing but header lines still gives true.
    /// </summary>
    public static bool LoadFile(GameTextGenerator.LoadTextDel loadTextDel) =>
        Load(loadTextDel.Invoke, GameTextGenerator.columnInfoMax);

    /// <summary>The text in a language, or in English where the language has no column.</summary>
    public string In(ELanguage language) =>
        language switch
        {
            ELanguage.Korean => Kor,
            ELanguage.Japanese => Jpn,
            ELanguage.French => Fra,
            ELanguage.Italian => Ity,
            ELanguage.German => Ger,
            ELanguage.Spanish => Spn,
            ELanguage.ChineseSimplified => Chn_Ga,
            ELanguage.ChineseTraditional => Chn_Bu,
            ELanguage.Indonesian => Ind,
            ELanguage.Portuguese => Por,
            ELanguage.Russian => Rus,
            ELanguage.Thai => Thi,
            ELanguage.Turkish => Tur,
            ELanguage.Arabic => Ara,
            _ => Eng,
        };

    private protected override void Read(RowReader row)
    {
        // The reads are positional, so their order is the column order of the file. A row with
        // fewer than sixteen ended fields throws, which ends the load; further fields are ignored.
        TID = row.Text();
        Kor = row.Text();
        Jpn = row.Text();
        Eng = row.Text();
        Fra = row.Text();
        Ity = row.Text();
        Ger = row.Text();
        Spn = row.Text();
        Chn_Ga = row.Text();
        Chn_Bu = row.Text();
        Ind = row.Text();
        Por = row.Text();
        Rus = row.Text();
        Thi = row.Text();
        Tur = row.Text();
        Ara = row.Text();
    }
}
