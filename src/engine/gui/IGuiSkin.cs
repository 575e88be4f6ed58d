namespace Jigsaw.Engine;

public enum GuiKind
{
    Button,
    Toggle,
    Label,
    TextArea,
}

/// <summary>Builds the UI objects that stand for <see cref="Gui"/> controls.</summary>
public interface IGuiSkin
{
    float SmallestFontSize { get; }

    /// <summary>
    /// An object with a <see cref="UiGroup"/>, a <see cref="Text"/> on or below it, and the <see cref="Button"/>,
    /// <see cref="Toggle"/> or <see cref="InputField"/> that its kind needs.
    /// </summary>
    SceneObject Control(SceneObject parent, string name, GuiKind kind);

    /// <summary>Fills a frame with a list whose content is a <see cref="VerticalLayout"/>.</summary>
    ScrollRect ScrollView(SceneObject frame);
}
