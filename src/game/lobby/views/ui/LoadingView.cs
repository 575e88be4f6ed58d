/*
 * Builds the screen shown during loading and hands its labels and progress bar back in a
 * GameLoadingInfo, through which the loader fills them. Build also stores the panel in the
 * LoadingUI group it is given. FeltScreen makes the hidden background, which TermsView uses too;
 * the screen stays inactive until something switches it on.
 */
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>The loading screen: the game's name on felt, and below it what is being loaded.</summary>
internal static class LoadingView
{
    private const float LineWidth = 640;

    /// <summary>How the game's name is set.</summary>
    public static TextStyle Wordmark => Theme.Title with { Size = 48 };

    public static GameLoader.GameLoadingInfo Build(LobbyUI.LoadingUI group, SceneObject popups)
    {
        // Over the boot's indicator, whose dimmer would only darken it.
        var panel = group.loadingPanel = FeltScreen(popups, nameof(group.loadingPanel));
        Ui.Icon(panel, "Emblem", Icons.Piece, Theme.Brass, 14 * Theme.Gap).At(Anchor.Centre, Theme.Gap / 2, 136);
        Ui.Label(panel, "Title", Wordmark, Theme.Paper)
            .At(Anchor.Centre, y: 40)
            .Sized(LineWidth, 72)
            .Worded("Game_Name");
        Ui.Spinner(panel, "Spinner", Theme.Brass, 4 * Theme.Gap).At(Anchor.Centre, y: -48);

        // The bar and its text both sit under this group, so switching percentObj off hides them
        // together. The text's y of -32 counts from the group, which puts it at -176 - 32 = -208
        // in the panel.
        var percent = Ui.Group(panel, "percentObj").At(Anchor.Centre, y: -176).Sized(400, Theme.Gap);
        var filling = Ui.ProgressBar(percent, "percentImage", Theme.Shadow.WithAlpha(0.4f), Theme.Brass);
        // ProgressBar returns the moving part, so the track to stretch over the group is its
        // parent.
        filling.Transform.Parent!.SceneObject.Fill();
        // The step text and the first detail share y = -104 and would overprint each other if both
        // held words; the second detail lies 36 lower.
        return new GameLoader.GameLoadingInfo
        {
            loadingStepText = Line(panel, "loadingStepText", -104),
            loadingDetail1 = Line(panel, "loadingDetail1", -104),
            loadingDetail2 = Line(panel, "loadingDetail2", -140),
            percentObj = percent,
            percentText = Line(percent, "percentText", -32),
            percentImage = filling,
        };
    }

    /// <summary>A hidden screen of felt, with pieces strewn in two of its corners.</summary>
    public static SceneObject FeltScreen(SceneObject popups, string name)
    {
        var screen = Ui.Felt(popups, name).HiddenAmongPopups();
        var pieces = new PuzzleProps(MainTableView.PuzzlePicture) { Thickness = new(0, -0.05f, 0) };
        pieces.Loose(
            Corner(Anchor.BottomLeft),
            (1.1f, 1.2f, 18),
            (3, 0.7f, -32),
            (1, 3.2f, 64),
            (2.6f, 2.6f, 150),
            (4.9f, 0.2f, 12)
        );
        // Offsets are negative here because they run inwards from the top right corner. Corner
        // scales them by 8 gaps, so -3.1 lies 24.8 gaps to the left.
        pieces.Loose(
            Corner(Anchor.TopRight),
            (-1, -3.3f, 100),
            (-3.1f, -0.6f, -20),
            (-1.3f, -1.3f, 40),
            (-2.7f, -2.5f, -75)
        );
        return screen;

        SceneObject Corner(Vector2 anchor) =>
            Ui.Group(screen, "Corner").At(anchor).Child("Pieces", scale: 8 * Theme.Gap);
    }

    private static Text Line(SceneObject parent, string name, float y) =>
        Ui.Label(parent, name, Theme.Body, Theme.Paper.WithAlpha(0.8f))
            .At(Anchor.Centre, y: y)
            .Sized(LineWidth, 4 * Theme.Gap);
}
