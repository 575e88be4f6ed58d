namespace Jigsaw.Engine;

/// <summary>Something of which the drawing device keeps a copy for as long as it is being drawn.</summary>
public abstract class DeviceResource
{
    private static long _lastStamp;

    /// <summary>Differs between any two resources, and between any two states of one.</summary>
    public long Stamp { get; private set; } = NewStamp();

    /// <summary>The device's own record of its copy.</summary>
    public object? DeviceState { get; set; }

    /// <summary>Whether the device may drop its copy at once, rather than after a while without use.</summary>
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;

    /// <summary>
    /// Whether the device keeps its copy while it is not drawn, for a resource that is drawn again every so often and
    /// is costly to make; a released one goes all the same.
    /// </summary>
    public bool IsKept { get; set; }

    internal static long NewStamp() => Interlocked.Increment(ref _lastStamp);

    private protected void NoteChange()
    {
        Stamp = NewStamp();
        App.NoteChange();
    }
}
