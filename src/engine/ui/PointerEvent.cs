namespace Jigsaw.Engine;

/// <summary>Where the pointer is, how far it has moved since the last event, and where it was pressed, on the screen.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);

/// <summary>Takes presses on its object or on one below it.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>A release over the same object, with no drag of another in between.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Takes drags that begin on its object or on one below it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Takes turns of the wheel over its object or over one below it.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
