/*
 * Walks through the game's screens in one language and collects the labels whose text does not
 * fit. It goes from the first download question through the terms and the boot to the lobby, which
 * it visits twice: first without saves, then with an unfinished game and a clear. Both checks come
 * at the end, so one run reports all the misfits it met.
 */
using Jigsaw.Content;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests.Lobbies;

public sealed class LanguageFitTests
{
    public static TheoryData<ELanguage> Languages => [.. GameTextManager.LanguageList];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_is_there_and_fits(ELanguage language)
    {
        using var game = TestGame.Booting(adjust: host =>
            host with
            {
                Language = language.ToTag(),
                Reachability = Reachability.CarrierData,
                Verbose = true,
            }
        );
        // A set, because the same label is met again in frame after frame.
        SortedSet<string> misfits = [];

        game.WaitUntil(() => game.Says("MsgAssetBunbleDownload"));
        Visit("LeftButton");
        game.WaitUntil(() => game.Shows("Terms"));
        Visit(
            "serviceTermToggle",
            "popupButton",
            "serviceTermToggle",
            "popupButton",
            "allAgreeStartButton",
            "popupButton"
        );
        game.FinishBoot();
        Visit(
            "Tutorial",
            "loginButton",
            "loginButton",
            "settingButton",
            "SaveButton",
            "LeftButton",
            "LanguageButton",
            "CancelButton"
        );
        Visit("historyCollider", "ConfirmButton", "continueCollider", "categoryBackButton", "shelvesCollider");
        Visit("downloaderCollider", "RightButton", "LeftButton");
        game.Click(game.BoxOf(1));
        Visit("CancelButton");

        var saves = GameSaveLoadManager.Instance;
        // 360,000 seconds are 100 hours, which gives the time on the card three digits for its
        // hours.
        saves.AddGame(1, seconds: 360_000);
        saves.AddClear(1, EDifficultyLevel.x540);
        saves.SaveAllGameDatatToFile();
        // Rebuilds the lobby, so that history and continue now show rows and cards where the first
        // visit met only their empty messages.
        GameController.Instance.StartLobby();
        game.Settle();
        Visit("historyCollider", "ConfirmButton", "continueCollider", "categoryBackButton");

        Assert.Empty(misfits);
        Assert.DoesNotContain("Game Text doesn't exist", game.LogText);

        // Looks at every frame, since the loading screen's lines show only briefly.
        void Visit(params string[] clicks)
        {
            foreach (string click in clicks)
            {
                game.Tap(click);
                // The step comes after the check, so the frame right after the tap is examined as
                // well.
                for (int frame = 0; frame < 24; frame++, game.Step())
                {
                    // Lays out texts changed in this frame before Fits is read.
                    Canvas.UpdateLayouts();
                    misfits.UnionWith(
                        Scenes
                            .FindAll<ILabel>()
                            .Where(label => label is Text { Fits: false } or Text3D { Fits: false })
                            .Select(label => label.Value)
                    );
                }
            }
        }
    }
}
