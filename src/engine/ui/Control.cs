/*
 * Works out a control's state afresh from the event system at each read, and passes presses and
 * clicks on to overridable hooks only while the control is interactable.
 */
namespace Jigsaw.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something to press. It has no look of its own: whoever builds it shows its <see cref="State"/>.</summary>
public abstract class Control : Component, IPressHandler
{
    public bool IsInteractable { get; set; } = true;

    /// <summary>
    /// The order of the cases decides: a pressed control reads Normal once the pointer has left it,
    /// and so does one that the pointer reaches while held from a press elsewhere.
    /// </summary>
    public ControlState State =>
        !IsInteractable || !Enabled ? ControlState.Disabled
        : EventSystem.Current is not { } events || events.Hovered != this ? ControlState.Normal
        : events.Pressed == this ? ControlState.Pressed
        : Input.PointerHeld ? ControlState.Normal
        : ControlState.Hovered;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (IsInteractable)
            OnPress(pointer);
    }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick();
    }

    private protected virtual void OnPress(PointerEvent pointer) { }

    private protected virtual void OnClick() { }
}
