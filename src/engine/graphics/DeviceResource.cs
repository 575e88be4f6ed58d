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

    internal static long NewStamp() => Interlocked.Increment(ref _lastStamp);

    private protected void NoteChange()
    {
        Stamp = NewStamp();
        App.NoteChange();
    }
}
