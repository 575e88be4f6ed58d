namespace Jigsaw.Engine;

/// <summary>Something of which the drawing device keeps a copy for as long as it is being drawn.</summary>
public abstract class DeviceResource
{
    private static long _lastStamp;
    private long _stamp = NewStamp();

    /// <summary>Differs between any two resources, and between any two states of one.</summary>
    public long Stamp
    {
        get
        {
            if (IsOlderThanItsSources)
                Renew();
            return _stamp;
        }
    }

    /// <summary>The device's own record of its copy.</summary>
    public object? DeviceState { get; set; }

    /// <summary>Whether the device may drop its copy at once, rather than after a while without use.</summary>
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;

    /// <summary>When the resource was last said to be drawn soon, by <see cref="Time.Real"/>.</summary>
    public double WantedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Says that the resource is about to be drawn, so that a device keeps a copy that it holds for a while.</summary>
    public void Want() => WantedAt = Time.Real;

    internal static long NewStamp() => Interlocked.Increment(ref _lastStamp);

    /// <summary>
    /// Whether a resource made from others was made before one of them last changed, as stamps only grow; it then
    /// takes a new stamp, and a device makes its copy anew.
    /// </summary>
    private protected virtual bool IsOlderThanItsSources => false;

    private protected void NoteChange()
    {
        _stamp = NewStamp();
        App.NoteChange();
    }

    /// <summary>Takes a new stamp for the resource's new state, which a change of its sources has shown already.</summary>
    private protected virtual void Renew() => _stamp = NewStamp();

    private protected long OwnStamp => _stamp;
}
