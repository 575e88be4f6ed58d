namespace Jigsaw.Engine;

/// <summary>The sound device, which mixes whatever it is given.</summary>
public interface IAudioOutput
{
    IVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One sounding clip. Both members do nothing once it has ended.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
