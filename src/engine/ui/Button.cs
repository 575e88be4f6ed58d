/*
 * Turns the control's OnClick into a Clicked event for its subscribers.
 */
namespace Jigsaw.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    private protected override void OnClick() => Clicked?.Invoke();
}
