namespace Jigsaw.Engine;

/// <summary>The UI object behind a <see cref="Gui"/> control, kept for as long as every pass asks for it.</summary>
internal sealed class GuiWidget
{
    public GuiWidget(SceneObject root)
    {
        Root = root;
        (Label, Control, Element) = (root.GetInChildren<Text>()!, root.Get<Control>(), root.Add<LayoutElement>());
        (Control as Button)?.Clicked += () => WasUsed = true;
        (Control as Toggle)?.Clicked += () => WasUsed = true;
    }

    public SceneObject Root { get; }
    public Text Label { get; }
    public Control? Control { get; }
    public LayoutElement Element { get; }
    public bool WasUsed { get; set; }

    /// <summary>What a text area gave in the last pass.</summary>
    public string LastText { get; set; } = "";

    public void SetEnabled(bool enabled)
    {
        if (Control is not null)
            Control.IsInteractable = enabled;
        else
            Root.Get<UiGroup>()!.Opacity = enabled ? 1 : 0.5f;
    }
}
