namespace Jigsaw.Engine;

/// <summary>
/// Immediate-mode controls for tools: a <see cref="GuiComponent"/> asks for its controls anew in every pass, and they
/// are laid out from top to bottom. Measures are multiplied by <see cref="Scale"/> to give screen pixels.
/// </summary>
public static class Gui
{
    private static readonly ProcessWide<GuiPass?> Running = new();

    /// <summary>Stretches the rectangles. Letters keep their shape, and follow the smaller factor.</summary>
    public static Vector2 Scale
    {
        get => Pass.Scale;
        set => Pass.Scale = value;
    }

    /// <summary>Whether the controls that follow can be used. Each component begins with true.</summary>
    public static bool Enabled
    {
        get => Pass.Enabled;
        set => Pass.Enabled = value;
    }

    private static GuiPass Pass =>
        Running.Value ?? throw new InvalidOperationException("Controls can be drawn only from OnGui.");

    /// <summary>True in the one pass that follows a click.</summary>
    public static bool Button(string label, int fontSize, Vector2 size)
    {
        var widget = Pass.Show(GuiKind.Button, label, fontSize, size);
        widget.Label.Value = label;
        return Pass.TakeUse(widget);
    }

    /// <summary>The value, or its opposite in the one pass that follows a click.</summary>
    public static bool Toggle(string label, bool value, int fontSize, Vector2 size)
    {
        var widget = Pass.Show(GuiKind.Toggle, label, fontSize, size);
        widget.Label.Value = label;
        return ((Toggle)widget.Control!).IsOn = value ^ Pass.TakeUse(widget);
    }

    /// <summary>A text; without a size it fills the width and is as high as it needs.</summary>
    public static void Label(string text, int fontSize, Vector2? size = null) =>
        Pass.Show(GuiKind.Label, nameof(Label), fontSize, size).Label.Value = text;

    /// <summary>The text, or what the user has made of it since the last pass.</summary>
    public static string TextArea(string text, int fontSize, Vector2 size)
    {
        var widget = Pass.Show(GuiKind.TextArea, nameof(TextArea), fontSize, size);
        var field = (InputField)widget.Control!;
        if (field.Value == widget.LastText)
            field.Value = text;
        return widget.LastText = field.Value;
    }

    /// <summary>
    /// Draws controls in a scrolling rectangle of their own, measured from the screen's top left corner. Gives the
    /// position to pass in next time.
    /// </summary>
    public static Vector2 ScrollView(Rect area, Vector2 position, Action drawContent) =>
        position with
        {
            Y = Pass.Scroll(area, position.Y, drawContent),
        };

    internal static void Run(GuiPass pass, Action draw)
    {
        Running.Value = pass;
        App.Current.Guard(draw);
        Running.Value = null;
    }
}
