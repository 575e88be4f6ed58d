namespace Jigsaw.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots beside it.</summary>
public sealed class AudioSource : Component
{
    private readonly List<(IVoice Voice, double End)> _oneShots = [];
    private IVoice? _voice;
    private double _end;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.SetVolume(value);
        }
    } = 1;

    /// <summary>Judged by the clock, so that a game without a sound device behaves the same.</summary>
    public bool IsPlaying => Time.Real < _end;

    /// <summary>Plays the clip from its beginning, in place of what was playing.</summary>
    public void Play()
    {
        _voice?.Stop();
        _voice = Clip is null ? null : App.Current.Host.Audio?.Play(Clip, Volume, Loop);
        _end =
            Clip is null ? 0
            : Loop ? double.PositiveInfinity
            : Time.Real + Clip.Seconds;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        _oneShots.RemoveAll(static shot => shot.End < Time.Real);
        if (App.Current.Host.Audio?.Play(clip, volume * Volume, loop: false) is { } voice)
            _oneShots.Add((voice, Time.Real + clip.Seconds));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        _voice?.Stop();
        (_voice, _end) = (null, 0);
        _oneShots.ForEach(static shot => shot.Voice.Stop());
        _oneShots.Clear();
    }

    protected override void OnDisable() => Stop();
}
