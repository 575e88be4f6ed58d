/*
 * Lists the recipes for the lobby's pictures, each of which paints one sheet and saves it as a
 * PNG. They share the same source folders, so a change in any of these makes all of them stale.
 */
namespace Jigsaw.Assets.Lobby;

/// <summary>The printed and painted surfaces of the lobby.</summary>
internal static class LobbyArt
{
    private static readonly string[] Sources = ["tools/assets/painting", "tools/assets/pieces", "tools/assets/lobby"];

    public static IEnumerable<Recipe> Recipes =>
        [
            .. BoxArt.Ranges.Select(range => Sheet($"Box/{range.Name}", () => new BoxArt(range))),
            Sheet("Lobby/Wallpaper", () => new Wallpaper()),
            Sheet("Lobby/JoinedPieces", CutCardboard.Joined),
            Sheet("Lobby/LoosePieces", CutCardboard.Loose),
            Sheet("Lobby/BlankPuzzle", CutCardboard.Blank),
        ];

    /// <summary>
    /// Painting waits until the recipe runs. "Lobby/Wallpaper" gives the recipe "lobby/Wallpaper"
    /// and the file "resources/Lobby/Wallpaper.png"; only the last part enters the name, so it must
    /// be unique here.
    /// </summary>
    private static Recipe Sheet(string path, Func<Painter> paint) =>
        new(
            $"lobby/{Path.GetFileName(path)}",
            Sources,
            output =>
            {
                using var painter = paint();
                output.WritePng($"resources/{path}.png", painter.Bitmap);
            }
        );
}
