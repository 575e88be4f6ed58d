namespace Jigsaw.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    /// <summary>The next frame, after its updates.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame, or of the next when it is already there.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }
    internal double Deadline { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Other { get; private init; }

    /// <summary>The first later frame by which that much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new() { Deadline = Time.Now + seconds };

    /// <summary>The first later frame in which a condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>The end of another routine; no pause at all when it has already ended.</summary>
    public static implicit operator Wait(Routine other) => new() { Other = other };
}
