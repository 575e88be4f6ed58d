namespace Jigsaw.Generic;

/// <summary>Play times in hours, minutes and seconds.</summary>
public static class TimeSupport
{
    /// <summary>Minutes and seconds, as in "04:07", with the hours in front when there are any.</summary>
    public static string GetTimeStringOnSeconds(float totalSeconds)
    {
        FillTimeFromSeconds((int)totalSeconds, out int hours, out int minutes, out int seconds);
        return hours == 0 ? $"{minutes:00}:{seconds:00}" : $"{hours:00}:{minutes:00}:{seconds:00}";
    }

    public static void FillTimeFromSeconds(int totalSeconds, out int hours, out int minutes, out int seconds) =>
        (hours, minutes, seconds) = (totalSeconds / 3600, totalSeconds % 3600 / 60, totalSeconds % 60);
}
