/*
 * Works the settings popup: sound switches, language choice, cloud backup and the social page.
 * Results are read from the popup's texts, from the save data and from what the test device keeps.
 * A TestDevice outlives the game that runs on it, so starting a second game on the same device
 * stands for a restart.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Lobbies;
using Jigsaw.Puzzle;
using Jigsaw.Services;

namespace Jigsaw.Tests.Lobbies;

public sealed class SettingTests
{
    /// <summary>
    /// Looked up anew at each use, since loading the cloud copy may replace the data behind it.
    /// </summary>
    private static List<InGameSaveData> Games => GameSaveLoadManager.Instance.Data.InGameSaveData;

    [Fact]
    public void Music_and_effects_switch_at_once_and_stay_so_after_a_restart()
    {
        using var device = new TestDevice();
        using (var game = TestGame.AtMainTable(device))
        {
            game.Click("settingButton", "BGMSound", "EffectSound");
            game.Sounds.RemoveAll(sound => sound.WasStopped);
            // This click comes after both switches, so a sound that it starts has to be silent
            // too.
            game.Click("CancelButton");
            Assert.DoesNotContain(game.Sounds, IsHeard);
        }

        using var again = TestGame.AtMainTable(device);
        again.Click("settingButton");
        Assert.DoesNotContain(again.Sounds, IsHeard);
        Assert.False(again.Find("BGMSound").Get<Toggle>()!.IsOn || again.Find("EffectSound").Get<Toggle>()!.IsOn);
        again.Click("BGMSound");
        // Exactly one audible sound that loops means that the music is back while the click
        // itself, an effect, stays silent.
        Assert.True(Assert.Single(again.Sounds, IsHeard).Loops);

        static bool IsHeard(TestVoice sound) => sound is { WasStopped: false, Volume: > 0 };
    }

    [Fact]
    public void The_settings_and_the_pause_menu_list_the_music_above_the_effects()
    {
        using var game = TestGame.AtMainTable();
        game.Click("settingButton");
        // Screen y grows upwards.
        Assert.True(game.PlaceOf("BGMSound").Y > game.PlaceOf("EffectSound").Y);

        game.Click("CancelButton");
        game.Start(EDifficultyLevel.X15);
        game.Click(nameof(InGameUI.SystemMenuButton));
        Assert.True(
            game.PlaceOf(nameof(InGameSystemMenuPopup.BgmButton)).Y
                > game.PlaceOf(nameof(InGameSystemMenuPopup.EffectButton)).Y
        );
    }

    [Fact]
    public void A_language_holds_only_once_confirmed_and_one_without_texts_shows_as_english()
    {
        using var game = TestGame.AtMainTable(adjust: host => host with { Language = "nl" });
        // German is picked but cancelled, so reopening the list must show the language in force.
        // That is English, because "nl" has no texts.
        game.Click("settingButton", "LanguageButton", "German", "CancelButton", "settingButton", "LanguageButton");
        Assert.True(game.Find("English").Get<Toggle>()!.IsOn);

        game.Click("German", "LanguageSelectButton");
        // Confirming a language sends the game through its boot again, and the new texts can be
        // read only after that.
        game.FinishBoot();
        Assert.Contains("Neues Puzzle", game.Texts);
        Assert.Equal("German", game.Device.Stored["Language"]);
    }

    [Fact]
    public void The_cloud_copy_replaces_later_progress_and_the_lobby_is_rebuilt_from_it()
    {
        using var game = TestGame.AtMainTable(progress: saves => saves.AddGame(1));
        // Nothing has been saved to the cloud yet, so loading reports missing data rather than a
        // failure.
        game.Click("settingButton", "LoadButton", "LeftButton");
        Assert.True(game.Says("No_Data_Cloud"));
        game.Click("LeftButton", "SaveButton");
        Assert.True(game.Says("Success_Save_Cloud"));

        // Makes the local record differ from the cloud copy, which still holds picture 1.
        // Declining with RightButton must keep the 6; accepting with LeftButton must bring back
        // the 1.
        Games[0].ThumbnailTid = 6;
        game.Click("LeftButton", "LoadButton", "RightButton");
        Assert.Equal(6, Games[0].ThumbnailTid);
        game.Click("LoadButton", "LeftButton");
        Assert.True(game.Says("Success_Load_Cloud"));
        game.Back();
        // Closing the success message boots the lobby anew, so the continue screen below is built
        // from the loaded data.
        game.FinishBoot();
        game.Click("continueCollider");
        Assert.Equal(1, Assert.Single(Scenes.FindAll<PuzzleBox>()).ThumbnailTable.TID);
    }

    [Fact]
    public void A_cloud_copy_that_is_no_save_record_fails_and_changes_nothing()
    {
        using var game = TestGame.AtMainTable(progress: saves => saves.AddGame(1));
        // Written through the service directly, since the settings popup would store only a proper
        // record. The text breaks off and cannot be parsed.
        GameServiceManager.Instance.GameService.SaveToCloud("{ torn", Setting.FILE_GAMESAVEDATA, null);
        game.Click("settingButton", "LoadButton", "LeftButton");
        Assert.True(game.Says("Fail_Load_Cloud"));

        game.Click("LeftButton");
        Assert.True(game.Shows("SaveButton"));
        Assert.Single(Games);
    }

    [Fact]
    public void Declining_to_sign_in_fails_the_backup()
    {
        using var game = TestGame.AtMainTable();
        // The game starts signed in, so loginButton signs out first; only then does saving ask for
        // a sign-in.
        game.Click("loginButton", "settingButton", "SaveButton");
        Assert.True(game.Says("Game_PopUpText_RecommandLoginWarning"));
        game.Click("RightButton");
        Assert.True(game.Says("Fail_Save_Cloud"));
        Assert.Empty(Scenes.FindAll<IndicatorPopup>());
    }

    [Fact]
    public void The_social_page_is_tracked_once_and_opened()
    {
        using var device = new TestDevice { Settings = { ["Lobby:SocialPageUrl"] = "https://social.example/jigsaw" } };
        using var game = TestGame.AtMainTable(device);
        game.Click("settingButton", "FacebookButton");

        Assert.Equal(["https://social.example/jigsaw"], game.OpenedUrls);
        // Single also demands that there is just one journal file. The assertion below then
        // demands one line with the event's token, so tracking the click twice would fail.
        string journal = Directory.GetFiles(device.Folder, "attribution*", SearchOption.AllDirectories).Single();
        Assert.Single(File.ReadLines(journal), line => line.Contains(AttributionEventToken.CLICK_FACEBOOK));
    }
}
