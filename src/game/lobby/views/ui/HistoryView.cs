/*
 * Lays out the history popup and the template for its rows. Register only hands the two builders
 * to the catalogue, under the popup's key and the path that History names for its slots. Each
 * builder creates the controls and then adds a History or HistorySlot component that holds
 * references to them.
 */
using Jigsaw.Generic;
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>The history popup and its rows.</summary>
internal static class HistoryView
{
    private const float ThumbnailWidth = 20 * Theme.Gap;
    private const float ThumbnailHeight = 12 * Theme.Gap;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddPopup(EPopup.History, Build);
        catalogue.AddUiTemplate(History.PATH_SLOT_TEMPLATE, BuildRow);
    }

    private static void Build(SceneObject root)
    {
        var frame = LobbyPopupFrame.Build(root, 704, 624);
        // Leaves room at the bottom for the confirm button and two gaps above it.
        var list = Ui.ScrollList(frame.Body, "List")
            .Fill(right: -2 * Theme.Gap, bottom: Theme.ButtonHeight + 2 * Theme.Gap);
        // Covers part of the same area as the list, and nothing here hides either. History gets
        // the whole group, so the icon and the words can be switched together.
        var note = Ui.Group(frame.Body, nameof(History.EmptyNote)).Fill(bottom: 12 * Theme.Gap);
        Ui.EmptyNote(note, Icons.Picture).Worded("History_Empty");
        root.Add(
            new History
            {
                TitleText = frame.Title,
                CancelButton = frame.Cancel,
                ConfirmButton = Ui.MainButton(frame.Body, nameof(History.ConfirmButton)).At(Anchor.Bottom),
                SlotContentTrans = list.Content,
                EmptyNote = note,
            }
        );
    }

    private static void BuildRow(SceneObject row)
    {
        // One gap above and below the thumbnail, the same as on its left.
        row.Sized(0, ThumbnailHeight + 2 * Theme.Gap);
        Ui.Backing(row, "Face", Theme.Inset);
        Ui.Icon(row, "Calendar", Icons.Calendar, Theme.QuietInk).At(Anchor.Left, ThumbnailWidth + 4 * Theme.Gap);
        row.Add(
            new HistorySlot
            {
                ThumbnailImage = Ui.Box(row, nameof(HistorySlot.ThumbnailImage), Theme.Rule, Theme.Corner / 2)
                    .At(Anchor.Left, Theme.Gap)
                    .Sized(ThumbnailWidth, ThumbnailHeight),
                DateText = Ui.Label(row, nameof(HistorySlot.DateText), Theme.Body.Aligned(TextAlignment.Left))
                    .Fill(left: ThumbnailWidth + 9 * Theme.Gap, right: 22 * Theme.Gap),
                PieceCountText = Ui.Label(
                        row,
                        nameof(HistorySlot.PieceCountText),
                        Theme.Heading.Aligned(TextAlignment.Right)
                    )
                    .At(Anchor.Right, -9.5f * Theme.Gap)
                    .Sized(10 * Theme.Gap, Theme.ButtonHeight),
                NormalGameModeImage = Mode(nameof(HistorySlot.NormalGameModeImage), Icons.Piece),
                RotationGameModeImage = Mode(nameof(HistorySlot.RotationGameModeImage), Icons.TurningPiece),
            }
        );

        // Both mode icons get the same spot, so a row should show one at a time.
        Image Mode(string name, Sprite icon) =>
            Ui.Icon(row, name, icon, Theme.Felt, 5 * Theme.Gap).At(Anchor.Right, -3 * Theme.Gap);
    }
}
