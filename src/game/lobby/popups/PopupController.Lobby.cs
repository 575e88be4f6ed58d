/*
 * Opens the lobby's popups for choosing a puzzle's size and mode, for the history and for the
 * settings. Each method packs its own arguments into the popup's parameter type, has Fill take the
 * parent and the callbacks, and passes the result to ShowPopup with the matching EPopup value.
 * That match matters, because SelectLevel and History cast their parameter and rely on the cast.
 */
using Jigsaw.Content;
using Jigsaw.Lobbies;

namespace Jigsaw.Generic;

public sealed partial class PopupController
{
    public void ShowSelectLevel(
        int thumbmailTableID,
        EDifficultyLevel difficultyLevel,
        EGameMode gameMode,
        ILobbyFunction lobbyFunction,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        Action<SelectLevel>? onInitialized = null,
        Action<PopupBase>? onBeforeShow = null,
        Transform? parent = null
    )
    {
        // SelectLevel uses the level and the mode as indexes into its toggles, so both must name a
        // choice that it offers. It calls lobbyFunction only when the player starts the game.
        var param = new SelectLevel.SelectLevelParam
        {
            thumbnailTableID = thumbmailTableID,
            difficultyLevel = difficultyLevel,
            gameMode = gameMode,
            lobbyFunction = lobbyFunction,
        };
        ShowPopup(EPopup.SelectLevel, Fill(param, parent, onShow, onHide, onBeforeShow), onInitialized);
    }

    public void ShowHistory(
        List<HistorySlot.HistoryData> historySlotList,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        Action<History>? onInitialized = null,
        Action<PopupBase>? onBeforeShow = null,
        Transform? parent = null
    )
    {
        // The list is handed over as it is, not copied; History copies it before sorting.
        var param = new History.HistoryParam { historyDataList = historySlotList };
        ShowPopup(EPopup.History, Fill(param, parent, onShow, onHide, onBeforeShow), onInitialized);
    }

    public void ShowSetting(
        DateTime lastSaveTime,
        int currentLanuguageIndex,
        Action<PopupBase>? onShow = null,
        Action<PopupBase>? onHide = null,
        Action<Setting>? onInitialized = null,
        Action<PopupBase>? onBeforeShow = null,
        Transform? parent = null
    )
    {
        var param = new Setting.SettingParam
        {
            lastSaveTime = lastSaveTime,
            currentLanuguageIndex = currentLanuguageIndex,
        };
        ShowPopup(EPopup.Setting, Fill(param, parent, onShow, onHide, onBeforeShow), onInitialized);
    }
}
