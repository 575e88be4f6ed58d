/*
 * Builds the level selection popup and fills the fields of its SelectLevel component, which gets
 * its title and close button from LobbyPopupFrame. Register only hands Build to the catalogue,
 * which supplies the root when the popup is made. Build places the stage on the left and stacks
 * the choices in a vertical layout, so the order of its calls is the order on screen.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>Level selection: the box and the medal on the left, the choices on the right.</summary>
internal static class SelectLevelView
{
    /// <summary>
    /// Both halves are measured from this: the stage is this wide, and the choices start one panel
    /// padding beyond it.
    /// </summary>
    private const float StageWidth = 456;

    public static void Register(Catalogue catalogue) => catalogue.AddPopup(EPopup.SelectLevel, Build);

    private static void Build(SceneObject root)
    {
        var frame = LobbyPopupFrame.Build(root, 1032, 552);
        var popup = root.Add(new SelectLevel { TitleText = frame.Title, CancelButton = frame.Cancel });
        Stage(frame.Body, popup);

        var choices = Ui.Group(frame.Body, "Choices").Fill(left: StageWidth + Theme.PanelPadding);
        choices.Add(new VerticalLayout { Spacing = Theme.Gap });
        popup.DifficultyText = Caption(choices, nameof(popup.DifficultyText));
        popup.DifficultyToggleGroup = Options(choices, nameof(popup.DifficultyToggleGroup), columns: 3, height: 136);
        // Relies on the levels being consecutive values with Count directly after the last; a
        // level added between them gets its toggle without a change here.
        for (var level = EDifficultyLevel.X15; level < EDifficultyLevel.Count; level++)
            Ui.Choice(popup.DifficultyToggleGroup.SceneObject, $"Level{level.ToCount()}", popup.DifficultyToggleGroup);

        Ui.Group(choices, "Gap");
        popup.GameModeText = Caption(choices, nameof(popup.GameModeText));
        popup.GameModeToggleGroup = Options(choices, nameof(popup.GameModeToggleGroup), columns: 2, height: 88);
        Mode(popup.GameModeToggleGroup, EGameMode.Normal, Icons.Piece);
        Mode(popup.GameModeToggleGroup, EGameMode.Rotate, Icons.TurningPiece);

        // With the layout's spacing on either side, this leaves 1 + 2 + 1 = 4 gaps above the
        // button.
        Ui.Group(choices, "Gap").Sized(0, 2 * Theme.Gap);
        popup.NewGameButton = Ui.MainButton(choices, nameof(popup.NewGameButton)).Sized(0, 9 * Theme.Gap);
    }

    private static void Stage(SceneObject body, SelectLevel popup)
    {
        // Fill takes margins, so the width is set by what is left over: a body 1000 wide gets a
        // right margin of 544, leaving 456. The body's size is read once, so it must be known by
        // now.
        var stage = Ui.Box(body, "Stage", Theme.Felt, Theme.Corner)
            .Fill(right: body.Rect.Size.X - StageWidth)
            .SceneObject;
        Ui.Box(stage, "Light", Theme.Brass.WithAlpha(0.16f), corner: 150).Sized(300, 280).Softness = 140;
        Ui.Box(stage, "Shadow", Theme.Shadow.WithAlpha(0.7f), Theme.Corner)
            .At(Anchor.Centre, 4, -4)
            .Sized(372, 270)
            .Softness = 48;
        popup.PuzzleBox = PuzzleBoxView.Build(stage.Child(nameof(PuzzleBox), new(-4, 24, 0), new(-9, 15, 1.5f), 186));
        // Only the medal's place is made here; nothing is put in it.
        popup.MedalTrans = stage.Child(nameof(popup.MedalTrans), new(152, -108, -200), new(0, 8, 0), 88).Transform;
    }

    private static Text Caption(SceneObject parent, string name)
    {
        var caption = Ui.Label(parent, name, Theme.Label.Aligned(TextAlignment.Left), Theme.QuietInk);
        caption.SceneObject.Add(new LayoutElement { PreferredHeight = 4 * Theme.Gap });
        return caption;
    }

    /// <summary>
    /// The grid and the toggle group share one object, so a choice added to the group's object also
    /// takes a cell of the grid.
    /// </summary>
    private static ToggleGroup Options(SceneObject parent, string name, int columns, float height)
    {
        var grid = Ui.Group(parent, name).Sized(0, height);
        grid.Add(new GridLayout { Columns = columns, Spacing = Theme.Gap });
        return grid.Add<ToggleGroup>();
    }

    /// <summary>
    /// Needs Ui.Choice to name the picture's object "Icon"; under another name Find would give
    /// nothing to size.
    /// </summary>
    private static void Mode(ToggleGroup group, EGameMode mode, Sprite icon) =>
        Ui.Choice(group.SceneObject, $"{mode}Mode", group, icon)
            .Transform.Find("Icon")!
            .SceneObject.Sized(6 * Theme.Gap, 6 * Theme.Gap);
}
