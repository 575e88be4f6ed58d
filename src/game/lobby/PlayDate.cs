using System.Globalization;

namespace Jigsaw.Lobbies;

/// <summary>The dates of saved games and clears.</summary>
internal static class PlayDate
{
    private const string StoredForm = "yyyy//MM/dd HH:mm:ss";

    /// <summary>Null for a text that is not in the stored form.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParseExact(text, StoredForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
}
