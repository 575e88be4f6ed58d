using Jigsaw.Content;
using Jigsaw.Views;

namespace Jigsaw.StandIns;

/// <summary>The texts and widgets that several pages share.</summary>
internal static class PageParts
{
    /// <summary>A text in the player's language. Loads the texts first where a sample scene has not.</summary>
    public static string Words(string id, params object[] values)
    {
        var texts = GameTextManager.Instance;
        if (GameText.dicTable.Count == 0)
            texts.Initialize(GameConfig.Language, ResourceManager.LoadGameTextFromResourceDel);
        return texts.GetTextFormat(id, values);
    }

    public static Sprite ModeIcon(int rotation) => rotation == 0 ? Icons.Piece : Icons.TurningPiece;

    public static string ModeName(int rotation) => Words(rotation == 0 ? "Service_Upright" : "Service_Turning");

    /// <summary>A scrolling list that fills the room, with its thumb in the margin. Gives the content.</summary>
    public static SceneObject AddList(SceneObject room, Layout? layout = null) =>
        Ui.ScrollList(room, "List", layout).Fill(right: -2 * Theme.Gap).Content.SceneObject;
}
