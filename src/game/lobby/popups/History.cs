/*
 * Fills a popup with a row for each finished game in its HistoryParam, or shows a note when there
 * are none. GetHistoryDataList can build that input from the save store, and GetTestDataList can
 * make it up. On initialization the games are copied, sorted with CompareByDate and handed one by
 * one to AddRow, which creates a HistorySlot from a template and places it in the list.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>Lists the finished puzzles, the newest first.</summary>
public sealed class History : PopupBase
{
    public const string PATH_SLOT_TEMPLATE = "Popup/Prefab/Lobby/History_Slot";

    internal Text TitleText = null!;
    internal Button ConfirmButton = null!;
    internal Button CancelButton = null!;
    internal Transform SlotContentTrans = null!;
    internal SceneObject EmptyNote = null!;

    /// <summary>
    /// Null when the popup was given another kind of parameter; InitializeWithParam relies on it
    /// being a HistoryParam.
    /// </summary>
    public HistoryParam? ParamToHistory => _initParam as HistoryParam;

    /// <summary>The clear history of the save store, without the pictures that are no longer known.</summary>
    public static List<HistorySlot.HistoryData> GetHistoryDataList() =>
        [
            .. from record in GameSaveLoadManager.Instance.Data.GameHistoryData
            let picture = ThumbnailTable.Get(record.ThumbnailTid)
            where picture is not null
            select new HistorySlot.HistoryData(
                picture,
                PlayDate.Read(record.GameClearDate),
                (EDifficultyLevel)record.GameLevel,
                (EGameMode)record.GameMode
            ),
        ];

    /// <summary>Random rows, to try the popup with.</summary>
    public static List<HistorySlot.HistoryData> GetTestDataList(int count) =>
        [
            .. from _ in Enumerable.Range(0, Math.Max(count, 0))
            select new HistorySlot.HistoryData(
                ThumbnailTable.Get(Rng.Range(1, ThumbnailTable.dicTable.Count + 1))!,
                new DateTime(2017, Rng.Range(1, 12), Rng.Range(1, 28)),
                (EDifficultyLevel)Rng.Range(0, (int)EDifficultyLevel.Count),
                (EGameMode)Rng.Range(0, (int)EGameMode.Count)
            ),
        ];

    /// <summary>Orders newer games first, and those without a date last.</summary>
    public static int CompareByDate(HistorySlot.HistoryData lhs, HistorySlot.HistoryData rhs) =>
        Nullable.Compare(rhs.dateTime, lhs.dateTime);

    protected override void InitializeWithParam(InitParamBase param)
    {
        base.InitializeWithParam(param);
        // Sort works in place, so the copy keeps the caller's list in its own order.
        List<HistorySlot.HistoryData> sortedList = [.. ParamToHistory!.historyDataList];
        // Nullable.Compare ranks null below any date, and CompareByDate passes its arguments
        // swapped; that single swap puts the newest first and the undated last. List.Sort is not
        // stable, so games with equal dates may come in either order.
        sortedList.Sort(CompareByDate);
        sortedList.ForEach(AddRow);
        EmptyNote.IsActive = sortedList.Count == 0;
    }

    protected override void InitComponent()
    {
        TitleText.Value = Words.Of("History");
        ConfirmButton.SetLabel(Words.Of("Confirm"));
        // The popup only displays, so confirming and cancelling do the same thing.
        ConfirmButton.Clicked += Hide;
        CancelButton.Clicked += Hide;
    }

    private void AddRow(HistorySlot.HistoryData game)
    {
        // A row whose template cannot be created is left out, and the remaining games are still
        // listed.
        if (ResourceLoader.CreateFromTemplate<HistorySlot>(PATH_SLOT_TEMPLATE) is not { } row)
            return;

        row.Initialize(game);
        // The row keeps its local placement from the template, now relative to the list, instead
        // of holding on to its place in the world.
        row.Transform.SetParent(SlotContentTrans, keepWorldPlacement: false);
    }

    public sealed class HistoryParam : InitParamBase
    {
        public List<HistorySlot.HistoryData> historyDataList = [];
    }
}
