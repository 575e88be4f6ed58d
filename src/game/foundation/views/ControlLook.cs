namespace Jigsaw.Views;

/// <summary>How far a control has eased into each of its states, from 0 to 1.</summary>
public readonly record struct Mood(float Hovered, float Pressed, float Disabled, float On)
{
    /// <summary>A control's colour under the pointer. A pale one would vanish on paper if it got lighter.</summary>
    public Colour Shade(Colour face) =>
        face.Mix(face.G > 0.7f ? Theme.LightWalnut : Colour.White, 0.12f * Hovered).Mix(Theme.Shadow, 0.14f * Pressed);
}

/// <summary>Eases a control between its states and has them shown.</summary>
public sealed class ControlLook(Control control, Action<Mood> show) : Component
{
    private Vector4 _shown;

    private Vector4 Target =>
        new(
            control.State == ControlState.Hovered ? 1 : 0,
            control.State == ControlState.Pressed ? 1 : 0,
            control.State == ControlState.Disabled ? 1 : 0,
            control is Toggle { IsOn: true } ? 1 : 0
        );

    protected override void OnEnable() => Show(Target);

    protected override void OnStart() => Show(Target);

    protected override void OnLateUpdate()
    {
        var target = Target;
        if (_shown == target)
            return;

        var eased = Vector4.Lerp(target, _shown, MathF.Exp(-3 * Time.Delta / Theme.QuickSeconds));
        Show(Vector4.Distance(eased, target) < 0.02f ? target : eased);
    }

    private void Show(Vector4 state)
    {
        _shown = state;
        show(new Mood(state.X, state.Y, state.Z, state.W));
    }
}
