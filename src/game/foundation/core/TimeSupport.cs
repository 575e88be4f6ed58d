using System.Globalization;

namespace Jigsaw.Generic;

/// <summary>Play times and days as the player reads them.</summary>
public static class TimeSupport
{
    /// <summary>Minutes and seconds, as in "04:07", with the hours in front when there are any.</summary>
    public static string GetTimeStringOnSeconds(float totalSeconds)
    {
        FillTimeFromSeconds((int)totalSeconds, out int hours, out int minutes, out int seconds);
        return hours == 0 ? $"{minutes:00}:{seconds:00}" : $"{hours:00}:{minutes:00}:{seconds:00}";
    }

    /// <summary>The day in the device's short form, less the name of the era, for which a card has no room.</summary>
    public static string GetDayString(DateTime date)
    {
        // The Saudi calendar covers only 1900 to 2077, and a stored date may come from any clock.
        var form = DateTimeFormatInfo.CurrentInfo;
        if (date < form.Calendar.MinSupportedDateTime || date > form.Calendar.MaxSupportedDateTime)
            form = DateTimeFormatInfo.InvariantInfo;
        return date.ToString(form.ShortDatePattern.Trim('g', ' '), form);
    }

    public static void FillTimeFromSeconds(int totalSeconds, out int hours, out int minutes, out int seconds) =>
        (hours, minutes, seconds) = (totalSeconds / 3600, totalSeconds % 3600 / 60, totalSeconds % 60);
}
