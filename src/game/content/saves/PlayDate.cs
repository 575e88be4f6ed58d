using System.Globalization;

namespace Jigsaw.Content;

/// <summary>The dates of saved games and clears.</summary>
internal static class PlayDate
{
    private const string StoredForm = "yyyy//MM/dd HH:mm:ss";

    public static string Write(DateTime date) => date.ToString(StoredForm, CultureInfo.InvariantCulture);

    /// <summary>Null for a text that is not in the stored form.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParseExact(text, StoredForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
}
