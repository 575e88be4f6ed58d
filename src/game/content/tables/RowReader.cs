using System.Globalization;

namespace Jigsaw.Content;

/// <summary>
/// Hands out the fields of one row from left to right, and throws for one that is missing or malformed.
/// </summary>
internal sealed class RowReader(string[] fields)
{
    private int _next;

    public string String() => _next < fields.Length ? fields[_next++] : throw new FormatException("Too few fields.");

    /// <summary>A string in which a backslash and an n stand for a line break.</summary>
    public string Text() => GameTextGenerator.ReplaceReturnStr(String());

    public int Int() => int.Parse(String(), CultureInfo.InvariantCulture);

    public float Float() => float.Parse(String(), NumberStyles.Float, CultureInfo.InvariantCulture);

    public bool Bool() => byte.Parse(String(), CultureInfo.InvariantCulture) != 0;
}
