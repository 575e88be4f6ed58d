namespace Jigsaw.Engine;

/// <summary>One animation of an <see cref="Animator"/>, played once.</summary>
/// <param name="Trigger">The trigger that enters the state from any other.</param>
/// <param name="Pose">Places everything for a share of the duration, from 0 to 1.</param>
public sealed record AnimatorState(string Trigger, float Seconds, Action<float> Pose)
{
    public string Tag { get; init; } = Trigger;

    /// <summary>Whether the animator leaves the state at its end, rather than staying in it.</summary>
    public bool ExitsAtEnd { get; init; }

    public StateBehaviour? Behaviour { get; init; }
}

/// <summary>Code that runs as an animator enters and leaves a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    public virtual void OnStateExit(Animator animator) { }
}
