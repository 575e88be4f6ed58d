using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>Texts in the player's language.</summary>
internal static class Words
{
    public static string Of(string textId) => GameTextManager.Instance.GetText(textId);

    public static string Of(string textId, params object[] arguments) =>
        GameTextManager.Instance.GetTextFormat(textId, arguments);

    /// <summary>The day in the device's short form; empty for a date that could not be read.</summary>
    public static string OfDay(DateTime? date) => date is { } day ? TimeSupport.GetDayString(day) : "";
}
