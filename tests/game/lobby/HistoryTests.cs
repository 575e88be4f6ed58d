/*
 * Checks the history popup in two ways: filled from clears in the save data, for the order and
 * content of its rows, and filled with 100 generated entries, for scrolling. Rows are read from
 * the scene's HistorySlot objects.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Lobbies;

namespace Jigsaw.Tests.Lobbies;

public sealed class HistoryTests
{
    [Fact]
    public void Finished_games_are_listed_newest_first_with_the_undated_last_and_unknown_pictures_left_out()
    {
        using var game = TestGame.AtMainTable(progress: saves =>
        {
            // Added neither in date order nor in its reverse, so the expected list can only come
            // from sorting. Picture 999 has no row in the result.
            saves.AddClear(1, EDifficultyLevel.X60, date: "");
            saves.AddClear(2, EDifficultyLevel.X15, date: "2017//05/03 14:22:10");
            saves.AddClear(999, EDifficultyLevel.X135);
            saves.AddClear(3, EDifficultyLevel.x540, EGameMode.Rotate, "2018//01/02 08:00:00");
        });
        game.Click("historyCollider");

        Assert.Equal(
            [
                (new DateTime(2018, 1, 2).ToShortDateString(), "540", false, true),
                (new DateTime(2017, 5, 3).ToShortDateString(), "15", true, false),
                ("", "60", true, false),
            ],
            Scenes
                .FindAll<HistorySlot>()
                .Select(row =>
                    (
                        row.DateText.Value,
                        row.PieceCountText.Value,
                        row.NormalGameModeImage.IsRunning,
                        row.RotationGameModeImage.IsRunning
                    )
                )
        );
        Assert.False(game.Says("History_Empty"));
    }

    [Fact]
    public void A_full_history_scrolls_to_its_last_row()
    {
        using var game = TestGame.AtMainTable();
        PopupController.Instance.ShowHistory(History.GetTestDataList(100));
        game.Settle();
        Input.Queue.Hover(game.PlaceOf("List"));
        // The pointer is put over the list first, then the wheel is turned far enough to bring the
        // last of 100 rows into view.
        Input.Queue.TurnWheel(-200);
        game.Wait(2);

        var rows = Scenes.FindAll<HistorySlot>();
        // The canvas converts the list's rectangle to screen coordinates, so that it can be
        // compared with the row's centre on the screen.
        var list = game.Find("Canvas").Get<Canvas>()!.ScreenRect(game.Find("List").Rect);
        Assert.Equal(100, rows.Count);
        Assert.True(list.Contains(Inspection.ScreenCentre(rows[^1].SceneObject)));
    }
}
