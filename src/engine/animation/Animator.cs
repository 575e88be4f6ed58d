namespace Jigsaw.Engine;

/// <summary>Plays one of its states at a time. Deactivating its object drops the state without an exit.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private AnimatorState? _state;
    private AnimatorState? _triggered;

    /// <summary>The tag of the current state, or null in none.</summary>
    public string? CurrentTag => _state?.Tag;

    /// <summary>How many times the current state's duration has passed.</summary>
    public float NormalisedTime { get; private set; }

    /// <summary>Enters a state at once, or as soon as the animator runs. An unknown trigger does nothing.</summary>
    public void SetTrigger(string trigger)
    {
        _triggered = Array.Find(states, state => state.Trigger == trigger);
        if (IsRunning)
            EnterTriggered();
    }

    protected override void OnEnable() => EnterTriggered();

    protected override void OnDisable() => _state = null;

    protected override void OnLateUpdate()
    {
        if (_state is null || NormalisedTime >= 1)
            return;

        NormalisedTime += Time.Delta / _state.Seconds;
        _state.Pose(MathF.Min(NormalisedTime, 1));
        if (NormalisedTime >= 1 && _state is { ExitsAtEnd: true })
            Exit();
    }

    private void EnterTriggered()
    {
        if (_triggered is not { } next)
            return;

        Exit();
        (_state, _triggered, NormalisedTime) = (next, null, 0);
        next.Behaviour?.OnStateEnter(this);
        next.Pose(0);
    }

    private void Exit()
    {
        var left = _state;
        _state = null;
        left?.Behaviour?.OnStateExit(this);
    }
}
