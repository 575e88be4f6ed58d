/*
 * Checks the controls around the board: the panel with its tools, the preview picture, the system
 * menu and the texts. The tests press buttons by their names in a running game and compare the
 * scene, the clock and the settings before and after. Several of them open, close and reopen a
 * popup, because what is tested is the state that it keeps or gives up in between.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests.Puzzle;

public class ControlsTests
{
    /// <summary>
    /// Units are dropped from the front up to the first that is not zero; those after it stay, so
    /// 3600 still shows its minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData(59, "59s")]
    [InlineData(61, "01m 01s")]
    [InlineData(3600, "01h:00m 00s")]
    public void The_play_time_drops_its_leading_zero_units(int seconds, string text) =>
        Assert.Equal(text, InGamePanelPopup.TimeText(seconds));

    [Fact]
    public void The_panel_shows_the_progress_and_keeps_its_state_while_hidden()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        var guide = game.Board.Guide;
        // The slot of the last piece in the tray is watched because the loop fills slots from the
        // front, and this one stays empty through its three rounds.
        var outline = game.Board.SlotOf(game.Tray.Pieces[^1]).Outline;

        foreach (
            var (shown, progress) in new[]
            {
                ((true, false), "0 / 15"),
                ((false, true), "1 / 15"),
                ((true, true), "2 / 15"),
            }
        )
        {
            // Each press moves on by one step: guide alone, outlines alone, then both. A state
            // lost while the panel was hidden would repeat an earlier step.
            game.UseTool(nameof(InGamePanelPopup.ChangeBGLevelButton));
            Assert.Equal(shown, (guide.Enabled, outline.Enabled));
            Assert.Contains(progress, game.Texts);
            game.Click(nameof(InGameUI.InGamePanelButton));
            // The piece goes in after the panel was clicked away, so the next round shows whether
            // the count was kept up to date meanwhile.
            game.Place(game.FirstInTray);
        }
    }

    [Fact]
    public void The_preview_is_dragged_without_moving_the_board_and_opens_again_in_the_middle()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        var (middle, board) = (Screen.Size / 2, TestGame.OnScreen(Vector2.Zero));
        game.UseTool(nameof(InGamePanelPopup.MakeBGPopupButton));

        game.Drag(middle, new Vector2(300, 200));
        Assert.True(Vector2.Distance(new(300, 200), Inspection.ScreenCentre(game.Board.PreCompleteImage)) < 0.1f);
        // The drag began on the preview, and the board beneath it must not have taken it as its
        // own.
        Assert.Equal(board, TestGame.OnScreen(Vector2.Zero));

        game.Click(nameof(InGamePreviewPopup.CloseButton));
        Assert.False(game.Board.PreCompleteImage.IsActiveInHierarchy);
        game.UseTool(nameof(InGamePanelPopup.MakeBGPopupButton));
        Assert.True(Vector2.Distance(middle, game.PlaceOf(nameof(PieceManager.PreCompleteImage))) < 0.1f);
    }

    [Fact]
    public void The_menu_closes_the_other_popups_stops_the_clock_and_stores_the_sound_switches()
    {
        using var game = TestGame.Playing(EDifficultyLevel.X15);
        var music = game.Sounds.Last(voice => voice.Loops);
        game.UseTool(nameof(InGamePanelPopup.MakeBGPopupButton));

        game.Click(nameof(InGameUI.SystemMenuButton));
        float paused = game.Board.TimerScript.GetTime();
        game.Click(nameof(InGameSystemMenuPopup.BgmButton));
        // The effects are switched twice and end up on again, while the music is switched once and
        // stays mute.
        game.Click(nameof(InGameSystemMenuPopup.EffectButton));
        game.Click(nameof(InGameSystemMenuPopup.EffectButton));

        Assert.IsType<InGameSystemMenuPopup>(Assert.Single(Scenes.FindAll<PopupBase>()));
        Assert.Equal((true, true, false), (music.WasStopped, GameConfig.SoundBgmMute, GameConfig.SoundEffectMute));
        game.PressBack();
        game.Wait(1);
        // Time passed during the clicks on the menu, so a sum of exactly one second since it
        // opened shows that the clock stood still until the back key closed it.
        Assert.Equal(paused + 1, game.Board.TimerScript.GetTime(), 0.05f);
        game.Solve(upTo: 1);
    }

    [Fact]
    public void Every_text_fits_its_place_in_every_language()
    {
        using var game = TestGame.AtMainTable();
        foreach (var language in GameTextManager.LanguageList)
        {
            GameTextManager.Instance.Initialize(language, ResourceManager.LoadGameTextFromResourceDel);
            game.Start(EDifficultyLevel.X15);
            // Ten hours, like the count of 540 sent below, gives the texts about their greatest
            // length.
            game.Board.TimerScript.StartTimer(10 * 3600);
            // The buttons follow on from each other: the panel, the menu, its question about
            // quitting, and the answer no, which keeps the game going for the ending below.
            foreach (string button in new[] { "InGamePanelButton", "SystemMenuButton", "QuitButton", "RightButton" })
            {
                game.Click(button);
                game.Board.InGameUI.SendPiecCountToInGamePanel("540 / 540");
                Assert.All(Scenes.FindAll<Text>(), text => Assert.True(text.Fits, text.Value));
            }

            // The ending is called directly, so the board need not be solved once more for each
            // language.
            game.Board.ProcessInGameEnd();
            game.WaitForEnding();
            Assert.All(Scenes.FindAll<Text3D>(), text => Assert.True(text.Fits, text.Value));
        }
    }

    [Fact]
    public void The_puzzle_scene_by_itself_leads_to_the_lobby()
    {
        using var app = new TestApp();

        // No puzzle has been chosen here, so the scene has nothing to build and must give way to
        // the lobby.
        app.Load("Main");

        app.WaitUntil(() => Scenes.Top?.Name == "Lobby", seconds: 1);
    }
}
