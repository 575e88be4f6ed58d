/*
 * Builds the screen that the samples share. The constructor lays out a background, a log strip
 * along the bottom and a panel with title and description; the Add methods then put controls into
 * that panel. A sample that needs room for results calls AddStage, which shifts the panel to the
 * left.
 */
using Jigsaw.Views;

namespace Jigsaw.Samples;

/// <summary>A sample's screen: a panel of controls, perhaps a stage for results, and the log's last lines.</summary>
internal sealed class SamplePage
{
    private const float PanelWidth = 54 * Theme.Gap;
    private const float Margin = 4 * Theme.Gap;
    private const float LogHeight = 9 * Theme.Gap;

    private readonly SceneObject _area;

    public SamplePage(string title, string description)
    {
        var canvas = Ui.MainCanvas();
        Ui.Felt(canvas, "Felt");
        var strip = Ui.Box(canvas, "Log", Theme.Ink).Fill(top: -LogHeight).SceneObject;
        // Fill stretches the strip over the canvas. Moving its upper anchor down to the bottom
        // edge leaves just the negative top inset, so the strip rises LogHeight above that edge.
        strip.Rect.AnchorMax = Anchor.BottomRight;
        var line = Ui.Label(strip, "Text", Theme.Caption.Aligned(TextAlignment.Left), Theme.Paper);
        line.Value = "The log appears here.";
        strip.Add(new LogLines(line.Fill(left: Margin, right: Margin)));

        // The bottom inset includes LogHeight, 2 + 9 = 11 gaps, so the page ends above the log.
        _area = Ui.Group(canvas, "Page").Fill(Margin, Margin / 2, Margin, Margin / 2 + LogHeight);
        Panel = Ui.Panel(_area, "Panel").Sized(PanelWidth, 0).Stacked(Theme.Gap);
        Ui.Title(Panel, "Title").Value = title;
        Ui.Caption(Panel, "Description").Value = description;
        Ui.Group(Panel, "Space").Sized(0, Theme.Gap);
        Ui.Group(canvas, "Popup").Fill();
    }

    public SceneObject Panel { get; }

    /// <summary>Moves the panel aside, and gives the room next to it.</summary>
    public SceneObject AddStage()
    {
        Panel.At(Anchor.Left);
        // Starts 54 + 4 = 58 gaps in, one margin beyond the panel.
        return Ui.Group(_area, "Stage").Fill(left: PanelWidth + Margin);
    }

    public Button AddMainButton(string name, string label, Action? onClick = null) =>
        SampleUi.Wire(Ui.MainButton(Panel, name, sound: null), label, onClick);

    public Button AddButton(string name, string label, Action onClick) =>
        SampleUi.Wire(Ui.QuietButton(Panel, name, sound: null), label, onClick);

    public InputField AddField(string name, string label, string value)
    {
        var row = Ui.Group(Panel, name + "Row").Sized(0, 6 * Theme.Gap);
        Ui.Label(row, "Label", Theme.Body.Aligned(TextAlignment.Left)).Value = label;
        var field = Ui.Field(row, name).Sized(17 * Theme.Gap, 6 * Theme.Gap).At(Anchor.Right);
        field.Value = value;
        return field;
    }
}
