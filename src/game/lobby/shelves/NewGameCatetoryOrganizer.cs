/*
 * Fills a shelf with the pictures of its category, in the order of the table's list, and opens the
 * choice of level when one is chosen.
 */
using Jigsaw.Content;

namespace Jigsaw.Lobbies;

/// <summary>One box for each picture, with a medal once it has been finished.</summary>
public sealed class NewGameCatetoryOrganizer : Category.PartialCategoryOrganizer
{
    public const int COUNT_VIEWING_PUZZLE = 3;

    public override int GetViewingPuzzleCount() => COUNT_VIEWING_PUZZLE;

    public override void OnSelectPuzzleBox(PuzzleBox puzzleBox) =>
        LobbyFunction.ShowSelectLevel(puzzleBox.ThumbnailTable.TID);

    public override void MakePuzzles(
        List<PuzzleBox> outPuzzleBoxList,
        CategoryTable categoryTable,
        Transform puzzleBoxRoot,
        Transform firstObjectTrans,
        float gap
    )
    {
        foreach (var picture in categoryTable.GetThumbnailTableList())
        {
            var box = AppendBox(outPuzzleBoxList, puzzleBoxRoot, firstObjectTrans, gap);
            box.Initialize(picture, categoryTable.ImageBox, FirstMedalOf(picture));
        }
    }

    /// <summary>
    /// Takes the first clear record of the picture and ignores later ones, so the order of the list
    /// decides which medal shows. Without a record, PuzzleBox gets an empty text and adds no medal.
    /// </summary>
    private static string FirstMedalOf(ThumbnailTable picture) =>
        GameSaveLoadManager.Instance.Data.MaxScroeGameClearData.Find(clear => clear.ThumbnailTid == picture.TID)
            is { } first
            ? DataExtension.GetMedalAddr((EDifficultyLevel)first.GameLevel, (EGameMode)first.GameMode)
            : "";
}
