/*
 * Gives the terms and privacy pages as absolute file addresses under the program's own folder,
 * keyed by the SDK's constants, without checking that the files exist.
 */
using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;

namespace Jigsaw.StandIns;

/// <summary>The two policy pages, which are shipped beside the program.</summary>
internal static class PolicyPages
{
    public static JsonObject Addresses() =>
        new()
        {
            [QuarnConstKey.kServicePolicy] = AddressOf("terms.html"),
            [QuarnConstKey.kPrivacyPolicy] = AddressOf("privacy.html"),
        };

    private static string AddressOf(string page) =>
        new Uri(Path.Join(AppContext.BaseDirectory, "policies", page)).AbsoluteUri;
}
