using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using com.harlox.quarn.plugin;

namespace Jigsaw.StandIns;

/// <summary>Where the stand-ins keep what they know: in the data folder, apart from the game's store.</summary>
internal static partial class RecordFolder
{
    [GeneratedRegex(@"\A[\w-][\w. -]{0,99}\z")]
    private static partial Regex PlainName { get; }

    public static string PathOf(params ReadOnlySpan<string?> parts) =>
        Path.Join([App.Current.Host.DataFolder, "stand-ins", .. parts]);

    /// <summary>Whether a caller's name for a file can be used as it is, without leading out of its folder.</summary>
    public static bool IsPlainName(string name) => PlainName.IsMatch(name);

    /// <summary>False, with a warning in the log, when the disk refuses the work.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        // The last is how .NET reports a file-size limit.
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            Log.Warning("A stand-in cannot use its records: {0}", error.Message);
            return false;
        }
    }

    /// <summary>Adds a line of JSON to a journal. An entry that cannot be written is dropped.</summary>
    public static void Append(string journal, JsonObject entry)
    {
        entry.Insert(0, "time", Time.LocalDate.ToString("s"));
        Try(() =>
        {
            Directory.CreateDirectory(PathOf());
            File.AppendAllText(PathOf($"{journal}.jsonl"), entry.ToCompactText() + "\n");
        });
    }
}
