namespace Jigsaw.Engine;

/// <summary>A component that draws <see cref="Gui"/> controls. The scene needs a <see cref="GuiHost"/>.</summary>
public abstract class GuiComponent : Component
{
    /// <summary>Once a frame, and once more after a control was used.</summary>
    protected abstract void OnGui();

    protected sealed override void OnEnable() => Registry<GuiComponent>.Add(this);

    protected sealed override void OnDisable() => Registry<GuiComponent>.Remove(this);

    internal void Draw() => OnGui();
}
