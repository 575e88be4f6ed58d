using System.Runtime.InteropServices;

namespace Jigsaw.Engine;

/// <summary>
/// Turns raw events into per-frame input. A finger changes its phase at most once a frame, so a press, a move
/// and a release that arrive together are spread over three frames and none is lost.
/// </summary>
public sealed class InputQueue
{
    private const float PinchPixelsPerNotch = 56;
    private const float PinchSpeed = 18;

    private readonly Queue<Touch> _events = [];
    private readonly List<Touch> _fingers = [];
    private readonly List<Touch> _pinch = [];
    private long? _pointerFinger;
    private Vector2? _mouse;
    private float _wheel;
    private float _pinchLeft;
    private int _backPresses;
    private string _typed = "";

    internal IReadOnlyList<Touch> Touches => _fingers.Count > 0 ? _fingers : _pinch;
    internal Vector2 PointerPosition { get; private set; }
    internal TouchPhase? PointerPhase { get; private set; }
    internal bool IsHovering => _mouse is not null;
    internal float Wheel { get; private set; }
    internal bool BackPressed { get; set; }
    internal string TypedText { get; private set; } = "";

    /// <summary>Whether something takes typed text in this frame, so that the window should collect it.</summary>
    public bool WantsText { get; internal set; }

    public void Press(Vector2 position, long finger = 0) =>
        _events.Enqueue(new(finger, TouchPhase.Began, position, default));

    public void Move(Vector2 position, long finger = 0) =>
        _events.Enqueue(new(finger, TouchPhase.Moved, position, default));

    /// <summary>Lifts a finger where it last was.</summary>
    public void Release(long finger = 0) => _events.Enqueue(new(finger, TouchPhase.Ended, default, default));

    /// <summary>Lifts every finger, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        foreach (long finger in _fingers.Concat(_events).Select(touch => touch.Finger).Distinct().ToArray())
            Release(finger);
    }

    /// <summary>Tells where the mouse is, or with null that it has left the window.</summary>
    public void Hover(Vector2? position) => _mouse = position;

    public void TurnWheel(float notches) => _wheel += notches;

    public void PressBack() => _backPresses++;

    public void Type(string text) => _typed += text;

    /// <summary>Plays two fingers that spread or close over the next frames. A real finger puts an end to them.</summary>
    internal void Pinch(float notches) => _pinchLeft += notches * PinchPixelsPerNotch;

    internal void Advance()
    {
        _fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_fingers))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = default };
        if (_fingers.Count == 0)
            _pointerFinger = null;
        while (_events.TryPeek(out var next) && TryApply(next))
            _events.Dequeue();

        FollowPointer();
        AdvancePinch();
        (Wheel, _wheel, TypedText, _typed) = (_wheel, 0, _typed, "");
        (BackPressed, WantsText) = (_backPresses > 0, false);
        _backPresses = Math.Max(0, _backPresses - 1);
    }

    /// <summary>False when the event has to wait for the next frame.</summary>
    private bool TryApply(Touch next)
    {
        int index = IndexOf(next.Finger);
        if (index < 0)
        {
            if (next.Phase == TouchPhase.Began)
            {
                _pointerFinger ??= next.Finger;
                _fingers.Add(next);
            }

            return true;
        }

        var touch = _fingers[index];
        switch (touch.Phase, next.Phase)
        {
            case (TouchPhase.Stationary or TouchPhase.Moved, TouchPhase.Moved or TouchPhase.Began):
                if (next.Position != touch.Position)
                    _fingers[index] = next with
                    {
                        Phase = TouchPhase.Moved,
                        Delta = touch.Delta + next.Position - touch.Position,
                    };
                return true;
            case (TouchPhase.Stationary, TouchPhase.Ended):
                _fingers[index] = touch with { Phase = TouchPhase.Ended };
                return true;
            default:
                return false;
        }
    }

    private void FollowPointer()
    {
        int index = _pointerFinger is long finger ? IndexOf(finger) : -1;
        PointerPhase = index < 0 ? null : _fingers[index].Phase;
        PointerPosition = _fingers.Count > 0 ? _fingers[Math.Max(index, 0)].Position : _mouse ?? PointerPosition;
    }

    private void AdvancePinch()
    {
        _pinch.Clear();
        if (_fingers.Count > 0 || MathF.Abs(_pinchLeft) < 0.5f)
        {
            _pinchLeft = 0;
            return;
        }

        float spread = _pinchLeft * (1 - MathF.Exp(-PinchSpeed * Time.Delta));
        _pinchLeft -= spread;
        var reach = new Vector2(100 + MathF.Abs(spread), 0);
        var step = new Vector2(spread / 2, 0);
        _pinch.Add(new Touch(-1, TouchPhase.Moved, PointerPosition - reach, -step));
        _pinch.Add(new Touch(-2, TouchPhase.Moved, PointerPosition + reach, step));
    }

    private int IndexOf(long finger)
    {
        for (int i = 0; i < _fingers.Count; i++)
            if (_fingers[i].Finger == finger)
                return i;
        return -1;
    }
}
