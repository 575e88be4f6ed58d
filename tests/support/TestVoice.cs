namespace Jigsaw.Tests;

/// <summary>A clip that a run without a sound device has started.</summary>
public sealed record TestVoice(string Name, bool Loops) : IVoice
{
    public float Volume { get; set; }
    public bool WasStopped { get; private set; }

    public void SetVolume(float volume) => Volume = volume;

    public void Stop() => WasStopped = true;
}
