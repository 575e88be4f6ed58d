/*
 * Fills the shelves with the saved unfinished games. MakePuzzles picks the games whose picture
 * belongs to the shelf's category and gives each a box and a card; the box keeps the save key,
 * with which OnSelectPuzzleBox later resumes the game.
 */
using Jigsaw.Content;

namespace Jigsaw.Lobbies;

/// <summary>One box for each unfinished game, with a card that tells how far it has come.</summary>
public sealed class GameContinueCatetoryOrganizer : Category.PartialCategoryOrganizer
{
    public const int COUNT_VIEWING_PUZZLE = 1;

    public override int GetViewingPuzzleCount() => COUNT_VIEWING_PUZZLE;

    public override void OnSelectPuzzleBox(PuzzleBox puzzleBox) => LobbyFunction.ContinueGame(puzzleBox.SaveDataKey);

    public override void MakePuzzles(
        List<PuzzleBox> outPuzzleBoxList,
        CategoryTable categoryTable,
        Transform puzzleBoxRoot,
        Transform firstObjectTrans,
        float gap
    )
    {
        Log.Info("MakePuzzles : ThumbnaiLTable Count -> {0}", ThumbnailTable.dicTable.Count);
        foreach (
            var game in GameSaveLoadManager.Instance.Data.InGameSaveData.Where(game => BelongsTo(categoryTable, game))
        )
        {
            var box = AppendBox(outPuzzleBoxList, puzzleBoxRoot, firstObjectTrans, gap);
            // This overload looks up the game and its picture by key and needs both to exist;
            // BelongsTo has already dropped games without a picture.
            box.Initialize(game.SaveKey, categoryTable.ImageBox, medalAddr: "");
            ContinueSlot
                .CreateFromTemplate(box.ContinueSlotTrans)
                ?.Initialize(
                    PlayDate.Read(game.GamePlayDate),
                    game.JointCount,
                    (EDifficultyLevel)game.GameLevel,
                    (EGameMode)game.GameMode,
                    game.PlayTime
                );
        }
    }

    private static bool BelongsTo(CategoryTable category, InGameSaveData game)
    {
        var picture = ThumbnailTable.Get(game.ThumbnailTid);
        if (picture is null)
            Log.Info("Can't find thumbnailTable : TID({0})", game.ThumbnailTid);
        // A missing picture gives null, which equals no category, so the game is left out.
        return picture?.CategoryID == category.TID;
    }
}
