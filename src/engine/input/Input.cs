namespace Jigsaw.Engine;

/// <summary>This frame's touches and keys. The left mouse button is a touch, and the wheel a pinch.</summary>
public static class Input
{
    private static readonly ProcessWide<InputQueue> State = new(() => new InputQueue());
    private static readonly ProcessWide<Action?> EarlyBackListeners = new();

    /// <summary>Tells of the back key ahead of the frame's updates, for something that lies over the whole game.</summary>
    public static event Action? BackPressedEarly
    {
        add => EarlyBackListeners.Value += value;
        remove => EarlyBackListeners.Value -= value;
    }

    /// <summary>Where the window, or a test, feeds events in.</summary>
    public static InputQueue Queue => State.Value;

    /// <summary>The fingers in the order in which they came down. One still counts in the frame in which it ends.</summary>
    public static IReadOnlyList<Touch> Touches => Queue.Touches;

    public static int TouchCount => Touches.Count;

    /// <summary>Where the first finger is or last was; with no finger down, where the mouse is.</summary>
    public static Vector2 PointerPosition => Queue.PointerPosition;

    /// <summary>Whether the first finger came down in this frame.</summary>
    public static bool PointerPressed => Queue.PointerPhase == TouchPhase.Began;

    /// <summary>True from the frame of the press to the one before the release.</summary>
    public static bool PointerHeld => Queue.PointerPhase is not (null or TouchPhase.Ended);

    public static bool PointerReleased => Queue.PointerPhase == TouchPhase.Ended;

    /// <summary>Whether the pointer is a mouse that is over the window.</summary>
    public static bool IsHovering => Queue.IsHovering;

    /// <summary>The notches that the wheel turned in this frame; away from the user is positive.</summary>
    public static float Wheel => Queue.Wheel;

    /// <summary>Whether the back key went down in this frame.</summary>
    public static bool BackPressed => Queue.BackPressed;

    /// <summary>What was typed in this frame, with '\b' for backspace and '\n' for enter.</summary>
    public static string TypedText => Queue.TypedText;

    /// <summary>Keeps this frame's back key from whoever would ask after the caller.</summary>
    public static void ConsumeBack() => Queue.BackPressed = false;

    internal static void Advance()
    {
        Queue.Advance();
        if (BackPressed)
            App.Current.Guard(EarlyBackListeners.Value);
    }
}
