/*
 * Turns the arguments into Options with System.CommandLine. Parse declares the options and an
 * action; invoking the parsed result runs that action, which checks the values and fills a local
 * variable that Parse then returns. Bad input of any kind ends in a StartFailure, which Program
 * prints before it exits with 1.
 */
using System.CommandLine;

namespace Jigsaw.Desktop;

internal static class CommandLine
{
    /// <summary>
    /// The keys are both the accepted words and the list that Choose gives in its error.
    /// </summary>
    private static readonly Dictionary<string, Platform> Platforms = new()
    {
        ["android"] = Platform.Android,
        ["ios"] = Platform.IOS,
    };

    private static readonly Dictionary<string, Reachability> Networks = new()
    {
        ["lan"] = Reachability.LocalAreaNetwork,
        ["carrier"] = Reachability.CarrierData,
        ["none"] = Reachability.None,
    };

    /// <summary>The options of a run; null when the arguments only asked for something that is now printed.</summary>
    public static Options? Parse(string[] args)
    {
        var dataFolder = Option<string>("--data-dir", "DIR", "Where the saves, the caches and the records go.");
        var scene = Option<string>("--scene", "NAME", "The first scene. [default: Lobby]");
        var listScenes = Option<bool>("--list-scenes", null, "Prints the names of all scenes.");
        var size = Option<string>("--size", "WxH", "The screen's size. [default: 1280x720]");
        // Nullable, so that a missing seed differs from a seed of 0.
        var seed = Option<int?>("--seed", "N", "Fixes every random draw.");
        var platform = Option<string>("--platform", "android|ios", "The platform that the engine reports.");
        var network = Option<string>("--network", "lan|carrier|none", "The reachability that the engine reports.");
        var contentUrl = Option<string>("--content-url", "URL", "The content server's address.");
        var verbose = Option<bool>("--verbose", null, "Writes the log to standard error.");
        var inspect = Option<string>("--inspect", "FILE", "F12 describes the screen in this file.");
        var command = new RootCommand("A jigsaw puzzle game.")
        {
            dataFolder,
            scene,
            listScenes,
            size,
            seed,
            platform,
            network,
            contentUrl,
            verbose,
            inspect,
        };

        // Stays null when the action below does not run, as with --help, or returns early for
        // --list-scenes. The caller then starts no game.
        Options? options = null;
        command.SetAction(given =>
        {
            string[] scenes = [.. Wiring.MakeCatalogue().SceneNames];
            if (given.GetValue(listScenes))
            {
                Array.ForEach(scenes, Console.WriteLine);
                return;
            }

            // Arguments are evaluated from top to bottom, so the first bad value is the one
            // reported. Scene names map to themselves to let Choose check them like the other
            // words.
            options = new Options(
                given.GetValue(dataFolder),
                Choose(scene, given.GetValue(scene) ?? "Lobby", scenes.ToDictionary(name => name)),
                ParseSize(given.GetValue(size) ?? "1280x720"),
                given.GetValue(seed),
                Choose(platform, given.GetValue(platform) ?? "android", Platforms),
                Choose(network, given.GetValue(network) ?? "lan", Networks),
                given.GetValue(contentUrl) is { } url ? Settings.RequireAddress(contentUrl.Name, url) : null,
                given.GetValue(verbose),
                given.GetValue(inspect)
            );
        });

        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
            throw new StartFailure($"{first.Message} See --help.");
        // The library's own handler would print an exception from the action and swallow it. Parse
        // would then return null, and the program would exit with 0 as if nothing had failed.
        parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        return options;
    }

    private static Option<T> Option<T>(string name, string? value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>
    /// Keys are compared exactly, so "Android" is refused where "android" is taken.
    /// </summary>
    private static T Choose<T>(Option option, string given, Dictionary<string, T> choices) =>
        choices.TryGetValue(given, out var chosen)
            ? chosen
            : throw StartFailure.NotOneOf(option.Name, choices.Keys, given);

    private static (int Width, int Height) ParseSize(string text)
    {
        // A side that is no number or out of range becomes null, which the pattern below does not
        // match. "1280x720" gives 1280 and 720; "1280x100" gives 1280 and null and is refused, as
        // are "1280" and "1x2x3" for their sides.
        int?[] sides =
        [
            .. text.Split('x')
                .Select(side =>
                    int.TryParse(side, out int pixels) && pixels is >= 240 and <= 8192 ? pixels : (int?)null
                ),
        ];
        return sides is [int width, int height]
            ? (width, height)
            : throw new StartFailure(
                $"--size takes a size such as 1280x720, each side from 240 to 8192, not '{text}'."
            );
    }
}
