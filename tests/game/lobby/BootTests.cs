/*
 * Boots the whole game through TestGame, clicks objects by name and checks what is shown, stored
 * and heard. Booting hands over a game that is still loading, so those tests wait for the screen
 * they need, while AtMainTable goes on until the main table is reached. What has to outlast a
 * start, such as settings, stored values and the cache, lies in a TestDevice. Two games on one
 * device therefore play a first and a later start, and the first is disposed before the second
 * begins.
 */
using System.Text;
using Jigsaw.Assets.Packing;
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Lobbies;
using Jigsaw.Puzzle;
using Jigsaw.Services;

namespace Jigsaw.Tests.Lobbies;

public sealed class BootTests
{
    private const int PictureFromServer = 3;

    /// <summary>
    /// Judges the download by its effect: this picture's thumbnail can be loaded only when the
    /// server's bundles are there, fetched now or kept from an earlier start.
    /// </summary>
    private static bool HasBundles => ResourceManager.Instance.LoadThumbnail(PictureFromServer) is not null;

    [Fact]
    public void The_first_start_leads_through_terms_banner_and_tutorial_and_the_second_straight_to_the_table()
    {
        using var device = new TestDevice();
        using (var first = TestGame.Booting(device))
        {
            // The progress text is gone once the update ends, so it has to be caught before
            // waiting for the terms.
            first.WaitUntil(() => first.Texts.Any(text => text.StartsWith("Updating 2 of", StringComparison.Ordinal)));
            first.WaitUntil(() => first.Shows("Terms"));
            first.Click("allAgreeStartButton");
            Assert.Contains(first.Texts, text => text.Contains("Jigsaw on 2024.05.12"));
            first.Click("popupButton");
            first.WaitUntil(() => first.Shows("Banner") && first.Shows("Tutorial"));
            first.Settle();

            first.Click("PlayButton");
            Assert.False(first.Shows("Banner"));
            Assert.True(first.Shows("Tutorial"));
            // While the tutorial is up, this click only closes it and the main table stays. On the
            // second start the same click opens the shelves.
            first.Click("shelvesCollider");
            Assert.False(first.Shows("Tutorial"));
            Assert.True(first.Shows("MainTable"));
            Assert.True(first.Says("Game_UI_Text_LOGOUT") && HasBundles);
            Assert.Contains(first.Sounds, sound => sound.Loops && !sound.WasStopped);
        }

        using var second = TestGame.Booting(device);
        // The short limit is the check: a second start that downloaded again or stopped at the
        // terms would not finish in time.
        second.WaitUntil(() => second.Loader.IsLoadingFinish, seconds: 0.5f);
        second.Settle();
        second.Click("shelvesCollider");
        Assert.True(second.Shows("newGameCategory"));
    }

    [Fact]
    public void The_start_button_of_the_terms_works_only_once_both_are_ticked()
    {
        using var game = TestGame.Booting();
        game.WaitUntil(() => game.Shows("Terms"));
        game.Click("serviceLinkButton", "privateLinkButton");
        Assert.Equal([QuarnManager.Instance.ServicePolicyUrl, QuarnManager.Instance.PrivacyPolicyUrl], game.OpenedUrls);

        // Ticking the service terms opens a popup that has to be closed before the start button
        // can be tried. The privacy terms are still unticked, so this start must do nothing.
        game.Click("serviceTermToggle", "popupButton", "startButton");
        // This ticks the privacy terms and unticks the service terms again, so the next start is
        // tried with only the other one ticked.
        game.Click("privateTermToggle", "serviceTermToggle");
        Assert.Contains(ZimraTerms.serviceTermUnCheckText, game.Texts);
        game.Click("popupButton", "startButton");
        Assert.False(ZimraTerms.IsRead());

        // The privacy terms are still ticked from before, so ticking the service terms completes
        // the pair.
        game.Click("serviceTermToggle", "popupButton", "nightTermToggle", "startButton");
        Assert.True(ZimraTerms.IsRead() && ZimraTerms.IsDisabledNightPush());
        Assert.False(game.Shows("Terms"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Terms_that_a_start_without_network_has_skipped_come_with_a_later_sign_in(bool afterAPuzzle)
    {
        using var game = TestGame.Booting(adjust: host => host with { Reachability = Reachability.None });
        game.GoToMainTable();
        if (afterAPuzzle)
        {
            // Playing a puzzle and coming back loads the main table a second time, and the skipped
            // terms must still be pending after that.
            game.Start(EDifficultyLevel.X15);
            game.GoToMainTable();
        }

        // The account platform rests until the player has signed out once.
        game.App.Reachability = Reachability.LocalAreaNetwork;
        game.Click("loginButton", "loginButton", "loginButton");
        game.Click("allAgreeStartButton", "popupButton");

        Assert.True(ZimraTerms.IsRead());
        game.GoToMainTable();
    }

    [Fact]
    public void The_back_key_during_the_boot_asks_whether_to_quit_above_everything_else()
    {
        using var game = TestGame.Booting();
        game.WaitUntil(() => game.Shows("Terms"));
        game.Back();
        // The first press opens the question and the second closes it, so a third is needed to
        // answer it.
        game.Back();
        Assert.False(game.Says("WantQuit"));

        game.Back();
        game.Click("LeftButton");
        Assert.True(game.App.IsQuitRequested);
    }

    /// <summary>
    /// One broken table turns down the whole set, even though the served GameTable is good. Broken
    /// here means missing (null), empty, or holding a row that can't be read. A file that the game
    /// doesn't use may hold anything.
    /// </summary>
    [Theory]
    [InlineData("Unused.csv", "rubbish", true)]
    [InlineData("GameText.csv", null, false)]
    [InlineData("GameText.csv", "", false)]
    [InlineData("GameText.csv", "\n\n\nYes,too,few\r\n", false)]
    [InlineData("ThumbnailTable.csv", "rubbish", false)]
    [InlineData("RewardTable.csv", "\n\n\n\nrubbish\r\n", false)]
    public void The_servers_tables_are_used_unless_one_of_them_is_broken(string file, string? content, bool areUsed)
    {
        var tables = BundleDraft
            .OfFiles("", Directory.GetFiles(Path.Join(TestAssets.Repository, "assets", "tables")))
            .Files.ToDictionary();
        // The row for game 1 comes after four lines that are skipped, and its name "served" tells
        // the server's tables from the game's own.
        tables["GameTable.csv"] = "\n\n\n\n1,served\r\n"u8.ToArray();
        tables.Remove(file);
        // With null the file stays removed, which is a different case from a file with no content.
        if (content is not null)
            tables[file] = Encoding.UTF8.GetBytes(content);
        using var server = new TestServer();
        server.Publish(new BundleDraft(ResourceManager.DATA_ASSETBUNDLE, tables));
        using var device = new TestDevice { Settings = { ["Content:Url"] = server.Address } };

        using var game = TestGame.AtMainTable(device);

        Assert.Equal(areUsed ? "served" : "Game_Name", GameTable.Get(1)?.NameStrID);
        Assert.Contains("New Puzzle", game.Texts);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Bundles")]
    public void Offline_a_damaged_cache_leaves_the_game_with_its_own_tables(string folder)
    {
        using var device = new TestDevice();
        // This start is only there to fill the cache, and it is disposed before the files are
        // changed.
        TestGame.AtMainTable(device).Dispose();
        // Directory.GetFiles doesn't look into subfolders, so the cache's top folder and its
        // Bundles folder are damaged in separate cases. Cutting off the last ten bytes leaves
        // files that exist but are incomplete.
        foreach (string file in Directory.GetFiles(Path.Join(device.Folder, "cache", folder)))
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..^10]);

        using var game = TestGame.AtMainTable(device, host => host with { Reachability = Reachability.None });

        Assert.True(AssetBundleManager.Instance.IsError);
        Assert.NotEmpty(ThumbnailTable.dicTable);
        Assert.Contains("New Puzzle", game.Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Offline_the_game_boots_signed_out_with_whatever_is_stored(bool wasOnlineBefore)
    {
        using var device = new TestDevice();
        if (wasOnlineBefore)
            TestGame.AtMainTable(device).Dispose();

        using var game = TestGame.AtMainTable(device, host => host with { Reachability = Reachability.None });
        Assert.True(game.Says("Game_UI_Text_LOGIN"));
        Assert.Equal(wasOnlineBefore, HasBundles);
        game.Click("shelvesCollider");
        // Picture 1 must be playable in both cases, so it can't depend on a download.
        game.Click(game.BoxOf(1));
        Assert.True(game.Shows("NewGameButton"));
    }

    /// <summary>
    /// The left button agrees and the right one declines. The back key counts as declining, and in
    /// each case the boot goes on to the terms.
    /// </summary>
    [Theory]
    [InlineData("LeftButton", true)]
    [InlineData("RightButton", false)]
    [InlineData(null, false)]
    public void On_mobile_data_the_update_waits_for_a_yes(string? button, bool updates)
    {
        using var game = TestGame.Booting(adjust: host => host with { Reachability = Reachability.CarrierData });
        game.WaitUntil(() => game.Says("MsgAssetBunbleDownload"));
        game.Settle();
        if (button is null)
            game.Back();
        else
            game.Click(button);

        game.WaitUntil(() => game.Shows("Terms"));
        Assert.Equal(updates, HasBundles);
    }

    [Fact]
    public void A_refused_sign_in_asks_once_and_the_boot_goes_on()
    {
        using var device = new TestDevice
        {
            Settings = { ["StandIns:Account"] = "RefuseSignIn" },
            Stored = { ["zimra_term_is_read"] = 1 },
        };
        using var game = TestGame.Booting(device);
        game.WaitUntil(() => game.Says("Game_PopUpText_LoginFailReDo"));
        // The back key declines another try. The boot must then finish by itself, without asking
        // again.
        game.Back();
        game.WaitUntil(() => game.Loader.IsLoadingFinish);
        Assert.False(LoginManager.Instance.LoginEnabled);
    }

    /// <summary>
    /// Muting doesn't keep a click from being played: its voice starts all the same, at volume 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9f)]
    [InlineData(1, 0f)]
    public void On_a_first_start_the_terms_and_the_sign_in_question_click_at_the_stored_volume(int muted, float volume)
    {
        using var device = new TestDevice
        {
            Settings = { ["StandIns:Account"] = "RefuseSignIn" },
            Stored = { ["EffectMute"] = muted },
        };
        using var game = TestGame.Booting(device, host => host with { Verbose = true });
        game.WaitUntil(() => game.Shows("Terms"));
        game.Click("allAgreeStartButton", "popupButton");
        game.WaitUntil(() => game.Says("Game_PopUpText_LoginFailReDo"));
        game.Settle();
        game.Click("LeftButton");
        game.FinishBoot();

        var clicks = game.Sounds.Where(sound => sound.Name == ButtonEffectSound.Positive);
        // Three clicks are expected, two in the terms and one on the sign-in question, and none
        // may cut off another.
        Assert.Equal(Enumerable.Repeat((volume, false), 3), clicks.Select(click => (click.Volume, click.WasStopped)));
        // These two lines would show that the click sound was asked for before it was registered,
        // or registered twice. Either could happen as the terms come up so early in the boot.
        Assert.DoesNotContain("_effectInfoMap", game.LogText);
        Assert.DoesNotContain("already registered", game.LogText);
        Assert.Contains(game.Sounds, sound => sound is { Name: "BGM_LOBBY_01", WasStopped: false });
    }

    [Fact]
    public void A_later_load_is_short_and_leaves_one_watcher_of_the_back_key()
    {
        using var game = TestGame.AtMainTable(adjust: host => host with { Verbose = true });
        // Remembers where the log of the first load ends, so that only the routines of the second
        // are compared.
        int logged = game.LogText.Length;
        var before = game.Loader;
        GameController.Instance.StartLobby();
        // The old loader has already finished, so waiting for IsLoadingFinish alone would succeed
        // at once. The wait must see a new loader.
        game.WaitUntil(() => game.Loader != before && game.Loader.IsLoadingFinish, seconds: 0.2f);

        Assert.Equal(
            ["GameResourceRoutine", "FinishRoutine"],
            game.LogText[logged..]
                .Split('\n')
                .Where(line => line.Contains(" time : "))
                .Select(line => line.Split(' ')[0])
        );
        game.Settle();
        game.Back();
        // A watcher left over from the first load would react to the same press, and then there
        // would not be exactly one question.
        Assert.Single(game.Texts, "Quit the game?");
    }

    /// <summary>
    /// Widths up to 1500 are kept, and wider screens become 1280 wide. The height follows in
    /// proportion and is cut to a whole number: 1000 * 1280 / 1501 = 852.8 gives 852.
    /// </summary>
    [Theory]
    [InlineData(1500, 1000, 1500, 1000)]
    [InlineData(1501, 1000, 1280, 852)]
    [InlineData(2960, 1440, 1280, 622)]
    [InlineData(1024, 768, 1024, 768)]
    public void A_wide_screen_is_scaled_down_and_any_screen_shows_all_that_can_be_tapped(
        int width,
        int height,
        int scaledWidth,
        int scaledHeight
    )
    {
        using var game = TestGame.AtMainTable(adjust: host => host with { ScreenWidth = width, ScreenHeight = height });
        Assert.Equal((scaledWidth, scaledHeight), (Screen.Width, Screen.Height));

        game.Click("shelvesCollider");
        // The screen less a margin of 24 on each side, so a box whose centre lies right at the
        // edge doesn't count as within reach.
        var screen = Rect.Unit.Scaled(Screen.Size).Grown(-24);
        Assert.All(
            [1, 3, 6, 8],
            picture => Assert.True(screen.Contains(Inspection.ScreenCentre(game.BoxOf(picture).SceneObject)))
        );
        Assert.True(screen.Contains(game.PlaceOf("downloaderCollider")));
    }
}
