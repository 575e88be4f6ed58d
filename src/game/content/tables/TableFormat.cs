using System.Text;

namespace Jigsaw.Content;

/// <summary>The comma-separated format of the data and text tables.</summary>
internal static class TableFormat
{
    /// <summary>The lines after the header that are not empty, each still with its CR.</summary>
    public static IEnumerable<string> Rows(string text, int headerLines) =>
        text.Split('\n').Skip(headerLines).Where(line => line.Length > 0);

    /// <summary>
    /// Cuts a line into fields. Only a comma or a CR ends one, so text after the last of them is dropped.
    /// </summary>
    public static string[] Split(string line)
    {
        List<string> fields = [];
        var field = new StringBuilder();
        bool isQuoted = false;
        foreach (char character in line)
        {
            if (character == '"')
                isQuoted = !isQuoted;
            else if (character == '\r' || (character == ',' && !isQuoted))
            {
                fields.Add(field.ToString());
                field.Clear();
                isQuoted = false;
            }
            else
                field.Append(character);
        }

        return [.. fields];
    }
}
