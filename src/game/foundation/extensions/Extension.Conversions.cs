using System.Globalization;

namespace Jigsaw.Generic;

public static partial class Extension
{
    private const string CompactDate = "yyyyMMddHHmmss";

    /// <summary>Puts an object and everything below it on a layer.</summary>
    public static void ChangeLayersRecursively(this SceneObject target, string layerName)
    {
        int layer = LayerMask.NameToLayer(layerName);
        target.Transform.DoSomethingRecursively(each => each.SceneObject.Layer = layer);
    }

    /// <summary>Red, green and blue as in "FF0010".</summary>
    public static string ColorToHex(this Colour colour) =>
        Convert.ToHexString([ToByte(colour.R), ToByte(colour.G), ToByte(colour.B)]);

    /// <exception cref="FormatException">The text does not begin with six hexadecimal digits.</exception>
    public static Colour HexToColor(this string hex) =>
        hex.Length >= 6
            ? Colour.Rgb(uint.Parse(hex.AsSpan(0, 6), NumberStyles.AllowHexSpecifier))
            : throw new FormatException($"{hex} is too short for a colour.");

    public static string ToNumberString(this int number) => $"{number:N0}";

    public static string ToNumberString(this long number) => $"{number:N0}";

    public static string ToNumberString(this double number) => $"{number:#,0.###}";

    /// <summary>Turns the line breaks and font colours of a web text into those of a rich text.</summary>
    public static string ToRichTextFormat(this string text) =>
        text.Replace("<br>", "\n").Replace("<font color=", "<color=").Replace("</font>", "</color>");

    /// <exception cref="FormatException">The text is not fourteen digits from the year to the second.</exception>
    public static DateTime ToDateTime(this string text) =>
        DateTime.ParseExact(text, CompactDate, CultureInfo.InvariantCulture);

    /// <summary>Reads a universal time as <see cref="ToDateTime"/> does, and gives it as a local one.</summary>
    public static DateTime ToDateTimeWithUTC(this string text) =>
        DateTime.SpecifyKind(text.ToDateTime(), DateTimeKind.Utc).ToLocalTime();

    private static byte ToByte(float channel) => byte.CreateSaturating(MathF.Round(channel * byte.MaxValue));
}
