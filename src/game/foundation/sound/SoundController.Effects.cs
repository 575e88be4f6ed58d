namespace Jigsaw.Generic;

public sealed partial class SoundController
{
    private readonly Dictionary<string, EffectSoundInfo> _effectInfoMap = [];
    private Routine? _resumeBGMRoutine;

    public float EffectVolume { get; set; } = DEFAULT_EFFECTVOLUME;

    /// <summary>Plays the effects that cut one another off.</summary>
    public AudioSource EffectAudioSource { get; } = new();

    /// <summary>Plays the effects that may overlap.</summary>
    public AudioSource EffectOneShotAudioSource { get; } = new();

    public AudioSource EffectLoopAudioSource { get; } = new() { Loop = true };

    private AudioSource[] EffectSources => [EffectAudioSource, EffectOneShotAudioSource, EffectLoopAudioSource];

    public void AddEffect(string id, EffectSoundInfo info, bool preload = false) =>
        Register(_effectInfoMap, id, info, preload);

    public void PlayEffect(string id)
    {
        if (FindEffect(id) is not { } info || LoadAudioClip(info.filename) is not { } clip)
            return;

        // Before the effect starts, since giving the music back stops the looping source.
        if (info is { offBGM: true, loopCount: not EffectSoundInfo.LOOPCOUNT_INFINITE })
        {
            ReleaseResumeBGMRoutine();
            _resumeBGMRoutine = this.DelayAction(clip.Seconds * info.loopCount, GiveMusicBack);
        }

        if (info is { overlap: true, loopCount: EffectSoundInfo.LOOPCOUNT_ONCE })
            EffectOneShotAudioSource.PlayOneShot(clip, EffectVolume * info.soundVolume);
        else
            Play(SourceOf(info), clip, EffectVolume * info.soundVolume);
        if (info.offBGM)
            BGMAudioSource.Volume = 0;
    }

    /// <summary>Stops every effect. Music that an endless one has silenced stays silent.</summary>
    public void StopEffect()
    {
        ReleaseResumeBGMRoutine();
        foreach (var source in EffectSources)
            source.Stop();
    }

    public void StopEffect(string id)
    {
        if (FindEffect(id) is not { } info)
            return;
        if (info.overlap)
        {
            Log.Warning("Can't stop overlapped effect : {0}", id);
            return;
        }

        if (_audioClipMap.TryGetValue(info.filename, out var clip) && SourceOf(info).Clip == clip)
            SourceOf(info).Stop();
        if (info.offBGM)
            RestoreBGMVolume();
    }

    private EffectSoundInfo? FindEffect(string id)
    {
        if (!_effectInfoMap.TryGetValue(id, out var info))
            Log.Warning("_effectInfoMap doesn't include type[{0}]", id);
        return info;
    }

    private AudioSource SourceOf(EffectSoundInfo info) =>
        info.loopCount == EffectSoundInfo.LOOPCOUNT_ONCE ? EffectAudioSource : EffectLoopAudioSource;

    private void ReleaseResumeBGMRoutine()
    {
        if (_resumeBGMRoutine is not { IsDone: false })
            return;

        _resumeBGMRoutine.Stop();
        GiveMusicBack();
    }

    private void GiveMusicBack()
    {
        ResumeBGM();
        EffectLoopAudioSource.Stop();
    }

    /// <param name="loopCount">
    /// Anything but once loops until it is stopped; an effect that silences the music stops after so many plays.
    /// </param>
    /// <param name="overlap">Whether it mixes with other effects, rather than cutting the last one off.</param>
    /// <param name="offBGM">Whether the music is silent while it plays.</param>
    public sealed record EffectSoundInfo(
        string filename,
        int loopCount = EffectSoundInfo.LOOPCOUNT_ONCE,
        bool overlap = false,
        float soundVolume = 1,
        bool offBGM = false
    ) : SoundInfo(filename, soundVolume)
    {
        public const int LOOPCOUNT_ONCE = 1;
        public const int LOOPCOUNT_INFINITE = -1;
    }
}
