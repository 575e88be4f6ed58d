using Jigsaw.Generic;
using Jigsaw.Lobbies;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests;

/// <summary>Leaves any screen as a sensible player would. It needs no back key, since not every platform has one.</summary>
public static class WayBack
{
    private const int MostSteps = 40;

    /// <summary>Gets to the main table, and proves that it takes clicks by opening and closing the history.</summary>
    public static void GoToMainTable(this TestGame game)
    {
        for (int steps = 0; !IsAtMainTable(); steps++)
        {
            if (steps == MostSteps)
                Assert.Fail($"This screen cannot be left: {string.Join(" | ", game.Texts)}");
            TakeStep(game);
        }

        game.Click("historyCollider");
        Assert.True(Scenes.FindFirst<History>() is not null, "The main table takes no clicks.");
        game.Click(nameof(History.ConfirmButton));
        Assert.True(IsAtMainTable(), "The history does not lead back to the main table.");
    }

    private static bool IsAtMainTable() =>
        Scenes.FindFirst<MainTable>() is not null
        && Scenes.FindFirst<PopupBase>() is null
        && Scenes.Find(nameof(LobbyUI.MainTableUI.settingButton))?.Get<Button>() is { } settings
        && TestApp.CanPress(settings);

    private static void TakeStep(TestGame game)
    {
        bool hasClicked = GameController.Instance.PieceManager is null ? LeaveLobbyScreen(game) : LeavePuzzle(game);
        // The tutorial and the ending wait for a tap; anything else without a button passes by itself.
        if (!hasClicked && (Scenes.FindFirst<Tutorial>() is not null || game.Shows(nameof(InGameEnding.LeaveHint))))
            game.Tap(Screen.Size / 2);
        game.Settle();
    }

    private static bool LeaveLobbyScreen(TestGame game) =>
        game.ClickAny(
            "CloseButton",
            nameof(TwoButtonPopup.RightButton),
            nameof(OneButtonPopup.LeftButton),
            nameof(ZimraTerms.popupButton),
            nameof(ZimraTerms.allAgreeStartButton),
            nameof(Setting.CancelButton),
            nameof(Setting.LanguageSelectButton),
            nameof(LobbyUI.CategoryUI.categoryBackButton)
        );

    private static bool LeavePuzzle(TestGame game)
    {
        if (!game.IsPaused)
            game.ClosePreview();
        return game.ClickAny(
            nameof(TwoButtonPopup.LeftButton),
            nameof(InGameSystemMenuPopup.QuitButton),
            nameof(InGameUI.SystemMenuButton)
        );
    }
}
