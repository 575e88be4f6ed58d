namespace Jigsaw.Generic;

/// <summary>
/// Passes a drag on to a list's scroll rect and then to the list, and measures the speed of its release.
/// </summary>
internal sealed class ListDrag(InfiniteScrollBaseParm list)
{
    /// <summary>A pointer that is released this soon after its last move counts as still moving.</summary>
    private const float LongestPauseInFlick = 0.06f;

    private double _firstTime;
    private double _lastTime;
    private float _lastY;
    private float _velocity;
    private float _measuredSeconds;

    /// <summary>List units per screen pixel.</summary>
    public float ScaleMagnification { get; set; } = 1;

    /// <summary>Whether an event now would share its frame with the one before.</summary>
    public bool IsDeltaTimeZero => Time.Now == _lastTime;

    public void Begin(PointerEvent pointer)
    {
        _firstTime = _lastTime = Time.Now;
        (_lastY, _velocity, _measuredSeconds) = (pointer.Position.Y, 0, 0);
        list.ParentScrollRect?.OnBeginDrag(pointer);
        list.BeginCheckFunction.SafeInvoke();
    }

    public void Move(PointerEvent pointer)
    {
        Measure(pointer);
        list.ParentScrollRect?.OnDrag(pointer);
        list.OnCheckFunction.SafeInvoke();
    }

    /// <summary>Gives the release value: the mean acceleration of the drag times its duration.</summary>
    public float End(PointerEvent pointer)
    {
        if (IsDeltaTimeZero)
            Log.Info("delta time is zero");
        Measure(pointer);

        // The accelerations, each weighted by its time, add up to the last velocity.
        float releaseValue = _velocity / _measuredSeconds * (float)(Time.Now - _firstTime);
        list.ParentScrollRect?.OnEndDrag(pointer);
        list.EndCheckFunction.SafeInvoke(releaseValue);
        return releaseValue;
    }

    private void Measure(PointerEvent pointer)
    {
        float seconds = IsDeltaTimeZero ? Time.Delta : (float)(Time.Now - _lastTime);
        float moved = (pointer.Position.Y - _lastY) * ScaleMagnification;

        // A release comes in a frame of its own, with no movement: by itself it would always read as a standstill.
        if (pointer.Delta != Vector2.Zero || seconds > MathF.Max(LongestPauseInFlick, 1.5f * Time.Delta))
            _velocity = moved / seconds;
        _measuredSeconds += seconds;
        (_lastTime, _lastY) = (Time.Now, pointer.Position.Y);
    }
}
