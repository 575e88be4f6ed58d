namespace Jigsaw.Engine;

/// <summary>Picks a number by the pointer's place across its rectangle.</summary>
public sealed class Slider : Control, IDragHandler
{
    public event Action<float>? ValueChanged;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            if (App.Change(ref field, Math.Clamp(value, Min, Max)))
                ValueChanged?.Invoke(field);
        }
    }

    /// <summary>The value's place from 0 at the left to 1 at the right.</summary>
    public float Share => (Value - Min) / (Max - Min);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            OnPress(pointer);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    private protected override void OnPress(PointerEvent pointer)
    {
        var track = SceneObject.GetInParents<Canvas>()!.ScreenRect(SceneObject.Rect);
        Value = float.Lerp(Min, Max, (pointer.Position.X - track.X) / track.Width);
    }
}
