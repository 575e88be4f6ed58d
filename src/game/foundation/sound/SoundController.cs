namespace Jigsaw.Generic;

/// <summary>Plays music and effects by id. A master volume applies from the next play or resume on.</summary>
public sealed partial class SoundController : ComponentSingleton<SoundController>
{
    public const float DEFAULT_BGVOLUME = 1;
    public const float DEFAULT_EFFECTVOLUME = 1;

    private readonly Dictionary<string, SoundInfo> _bgmInfoMap = [];
    private readonly Dictionary<string, AudioClip> _audioClipMap = [];
    private SoundInfo? _currentBGMInfo;
    private bool _loadFromAssetBundle;

    public float BGMVolume { get; set; } = DEFAULT_BGVOLUME;
    public AudioSource BGMAudioSource { get; } = new() { Loop = true };

    /// <summary>Forgets every id and clip, and stops all sound.</summary>
    public void Initialize(bool loadFromAssetBundle = false)
    {
        _loadFromAssetBundle = loadFromAssetBundle;
        _bgmInfoMap.Clear();
        _effectInfoMap.Clear();
        _audioClipMap.Clear();
        Clear();
    }

    /// <summary>Forgets every id, so that they can be registered again, and leaves whatever is sounding alone.</summary>
    public void ForgetSounds()
    {
        _bgmInfoMap.Clear();
        _effectInfoMap.Clear();
    }

    /// <summary>Stops all sound and resets the volumes.</summary>
    public void Clear()
    {
        StopEffect();
        StopBGM();
        StopAllRoutines();
        BGMAudioSource.Volume = BGMVolume = DEFAULT_BGVOLUME;
        EffectVolume = DEFAULT_EFFECTVOLUME;
        foreach (var source in EffectSources)
            source.Volume = EffectVolume;
    }

    public void Destroy()
    {
        Initialize();
        _currentBGMInfo = null;
    }

    public void AddBGM(string id, SoundInfo info, bool preload = true) => Register(_bgmInfoMap, id, info, preload);

    /// <summary>Starts a piece of music. One that is already playing goes on, unless it is to be refreshed.</summary>
    public void PlayBGM(string id, bool refresh = false)
    {
        if (!_bgmInfoMap.TryGetValue(id, out var info))
        {
            Log.Error("_bgmInfoMap doesn't include type[{0}]", id);
            return;
        }

        _currentBGMInfo = info;
        if (
            LoadAudioClip(info.filename) is { } clip
            && (refresh || !BGMAudioSource.IsPlaying || BGMAudioSource.Clip != clip)
        )
            Play(BGMAudioSource, clip, BGMVolume * info.soundVolume);
    }

    public void StopBGM() => BGMAudioSource.Stop();

    /// <summary>Brings the current music to its volume, and starts it again if it was stopped.</summary>
    public void ResumeBGM()
    {
        if (_currentBGMInfo is null || !_audioClipMap.TryGetValue(_currentBGMInfo.filename, out var clip))
            return;

        RestoreBGMVolume();
        if (!BGMAudioSource.IsPlaying)
            Play(BGMAudioSource, clip, BGMAudioSource.Volume);
    }

    protected override void OnCreate()
    {
        SceneObject.SurviveSceneLoads();
        foreach (var source in EffectSources.Prepend(BGMAudioSource))
            SceneObject.Add(source);
    }

    private static void Play(AudioSource source, AudioClip clip, float volume)
    {
        source.Stop();
        (source.Clip, source.Volume) = (clip, volume);
        source.Play();
    }

    private void RestoreBGMVolume()
    {
        if (_currentBGMInfo is not null)
            BGMAudioSource.Volume = BGMVolume * _currentBGMInfo.soundVolume;
    }

    private void Register<TInfo>(Dictionary<string, TInfo> map, string id, TInfo info, bool preload)
        where TInfo : SoundInfo
    {
        if (!map.TryAdd(id, info))
            Log.Error("The sound {0} is already registered.", id);
        else if (preload)
            LoadAudioClip(info.filename);
    }

    private AudioClip? LoadAudioClip(string path)
    {
        if (_audioClipMap.TryGetValue(path, out var clip))
            return clip;

        clip = _loadFromAssetBundle
            ? ResourceLoader.LoadResourceFromAssetBundle<AudioClip>(path)
            : ResourceLoader.LoadResource<AudioClip>(path);
        if (clip is null)
            Log.Warning("Not Found Sound File {0}, Can't load it.", path);
        else
            _audioClipMap[path] = clip;
        return clip;
    }

    /// <summary>A clip's path, and its own volume, which multiplies the master volume.</summary>
    public record SoundInfo(string filename, float soundVolume = 1);
}
