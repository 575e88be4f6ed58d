/*
 * Merges the settings from a JSON file, environment variables and the caller into one lookup
 * function, and tests their values before they are used. Load builds the lookup, in which a key
 * that no source sets gives null. Check then runs over such a lookup and throws a StartFailure at
 * the first bad value, and IsOn reads a switch from it.
 */
using System.Text.Json;
using Jigsaw.StandIns;
using Microsoft.Extensions.Configuration;

namespace Jigsaw.Desktop;

/// <summary>appsettings.json, overridden by variables such as JIGSAW_Sdk__ClientId, overridden by the caller.</summary>
public static class Settings
{
    private static readonly string[] Addresses = ["Content:Url", "Content:ProbeUrl"];

    /// <summary>Plain drawing, the reference for all other; and a comparison of each frame with it.</summary>
    private static readonly string[] Switches = ["Display:Plain", "Display:Audit"];

    public static Func<string, string?> Load(IEnumerable<KeyValuePair<string, string?>> overrides)
    {
        // A later source wins over an earlier one, so the order of these calls sets the
        // precedence.
        var configuration = new ConfigurationBuilder()
            .AddConfiguration(ReadFile(Path.Join(AppContext.BaseDirectory, "appsettings.json")))
            .AddEnvironmentVariables("JIGSAW_")
            .AddInMemoryCollection(overrides)
            .Build();
        return key => configuration[key];
    }

    /// <summary>Refuses values with which the game would quietly do something else than was meant.</summary>
    internal static void Check(Func<string, string?> setting)
    {
        foreach (string key in Addresses)
            if (setting(key) is { Length: > 0 } address)
                RequireAddress($"The setting {key}", address);

        // An unset or empty value passes, and case is ignored: "TRUE" is accepted for
        // Display:Audit, while "yes" is refused with the choices listed.
        foreach (var (key, choices) in StandInSettings.Choices.Concat(Switches.Select(key => (key, Truths))))
            if (setting(key) is { Length: > 0 } value && !choices.Contains(value, StringComparer.OrdinalIgnoreCase))
                throw StartFailure.NotOneOf($"The setting {key}", choices, value);
    }

    private static readonly string[] Truths = ["true", "false"];

    /// <summary>
    /// Unset, empty or unparsable text counts as off.
    /// </summary>
    internal static bool IsOn(Func<string, string?> setting, string key) =>
        bool.TryParse(setting(key), out bool isOn) && isOn;

    /// <summary>
    /// Returns the text unchanged; a relative address or another scheme, such as ftp, throws.
    /// </summary>
    internal static string RequireAddress(string taker, string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
            ? text
            : throw new StartFailure($"{taker} takes an http or https address, not '{text}'.");

    internal static IConfiguration ReadFile(string path)
    {
        try
        {
            // Reading the bytes here makes a missing file throw an IOException, which becomes a
            // StartFailure below.
            return new ConfigurationBuilder().AddJsonStream(new MemoryStream(File.ReadAllBytes(path))).Build();
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            throw new StartFailure($"The settings in {path} cannot be read: {error.Message}");
        }
    }
}
