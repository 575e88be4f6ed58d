using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>Lets a thing of a 3D screen answer to the pointer, as a button does.</summary>
/// <param name="show">Takes 0 at rest, 1 under the mouse and a little less while pressed.</param>
internal sealed class Hover(Func<bool> isUnderPointer, Action<float> show) : Component
{
    private const float WhilePressed = 0.6f;

    private float _shown;

    protected override void OnEnable() => show(_shown = 0);

    protected override void OnUpdate()
    {
        bool isPointedAt = (Input.IsHovering || Input.PointerHeld) && isUnderPointer();
        float wanted =
            !isPointedAt ? 0
            : Input.PointerHeld ? WhilePressed
            : 1;
        if (_shown == wanted)
            return;

        float eased = float.Lerp(wanted, _shown, MathF.Exp(-3 * Time.Delta / Theme.MoveSeconds));
        show(_shown = MathF.Abs(eased - wanted) < 0.02f ? wanted : eased);
    }
}
