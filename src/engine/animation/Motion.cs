namespace Jigsaw.Engine;

public enum LoopType
{
    None,
    Loop,
    PingPong,
}

/// <summary>How a tween runs.</summary>
public readonly record struct Motion(float Seconds, Ease Ease = Ease.OutExpo)
{
    public float Delay { get; init; }
    public LoopType Loop { get; init; }

    /// <summary>Whether places and rotations are meant in the parent's space.</summary>
    public bool IsLocal { get; init; }

    public Action? OnComplete { get; init; }

    /// <summary>The message that the moved object is sent at the end.</summary>
    public string? CompleteMessage { get; init; }
}
