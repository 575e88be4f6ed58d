/*
 * Plays music and effects through SoundController and reads the results from the voices that
 * TestApp records. Voices are listed in the order they start: the constructor starts the music, so
 * it is voice 0 and effects follow from 1. The app is made by a field initialiser and therefore
 * exists before the constructor asks for the controller.
 */
using Jigsaw.Generic;

namespace Jigsaw.Tests.Foundation;

public sealed class SoundControllerTests : IDisposable
{
    private const string Bell = "Sound/Effect/SE_Game_Clear";
    private const float MusicVolume = 0.5f;

    private readonly TestApp _game = new();
    private readonly SoundController _sound;

    public SoundControllerTests()
    {
        _sound = SoundController.Instance;
        _sound.AddBGM("Music", new("Sound/BGM/BGM_LOBBY_01", MusicVolume));
        _sound.PlayBGM("Music");
    }

    private TestVoice Music => _game.Sounds[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Music_that_is_playing_starts_again_only_when_refreshed_or_stopped()
    {
        _sound.PlayBGM("Music");
        _sound.BGMVolume = 0.5f;
        Assert.Equal(MusicVolume, Music.Volume);
        _sound.ResumeBGM();
        // The clip's own volume is multiplied by the general one, 0.5 * 0.5 = 0.25, and neither
        // the repeated play nor the resume has started a second voice.
        Assert.Equal(MusicVolume / 2, Assert.Single(_game.Sounds).Volume);

        _sound.PlayBGM("Music", refresh: true);
        _sound.StopBGM();
        _sound.ResumeBGM();
        // The refresh stops voice 0 and starts voice 1, the stop ends voice 1, and the resume
        // starts voice 2, which plays on.
        Assert.Equal([true, true, false], _game.Sounds.Select(voice => voice.WasStopped));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_effect_cuts_the_last_one_off_unless_it_may_overlap(bool overlap)
    {
        _sound.AddEffect("Bell", new(Bell, overlap: overlap, soundVolume: 0.8f));
        _sound.EffectVolume = 0.5f;

        _sound.PlayEffect("Bell");
        _sound.PlayEffect("Bell");

        // Voices 1 and 2 are the two bells. The second plays at 0.8 * 0.5 = 0.4.
        Assert.Equal((!overlap, 0.4f), (_game.Sounds[1].WasStopped, _game.Sounds[2].Volume));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_silencing_effect_gives_the_music_back_after_its_last_play(int plays)
    {
        _sound.AddEffect("Bell", new(Bell, plays, offBGM: true));
        _sound.PlayEffect("Bell");
        _game.Wait(0.5f);
        // The second play starts the count anew, so the silence is measured from here and not from
        // half a second earlier.
        _sound.PlayEffect("Bell");

        _game.Wait(plays * Resources.Load<AudioClip>(Bell)!.Seconds - 0.1f);
        Assert.Equal((0, false), (Music.Volume, _game.Sounds[^1].WasStopped));

        _game.Wait(0.2f);
        Assert.Equal((MusicVolume, false), (Music.Volume, _sound.EffectLoopAudioSource.IsPlaying));
    }

    [Fact]
    public void Only_a_stop_by_its_id_gives_back_music_that_an_endless_effect_silenced()
    {
        _sound.AddEffect("Bell", new(Bell, SoundController.EffectSoundInfo.LOOPCOUNT_INFINITE, offBGM: true));
        _sound.PlayEffect("Bell");

        // A stop without an id leaves the music silenced.
        _sound.StopEffect();
        Assert.Equal(0, Music.Volume);
        _sound.StopEffect("Bell");
        Assert.Equal(MusicVolume, Music.Volume);
    }

    [Fact]
    public void An_unknown_id_or_a_missing_clip_is_logged_and_the_music_goes_on()
    {
        _sound.AddBGM("Lost", new("Sound/Lost"));

        _sound.PlayBGM("Lost");
        _sound.PlayBGM("Unknown");
        _sound.PlayEffect("Unknown");

        Assert.False(Assert.Single(_game.Sounds).WasStopped);
        Assert.Contains("Not Found Sound File Sound/Lost, Can't load it.", _game.LogText);
        Assert.Contains("_bgmInfoMap doesn't include type[Unknown]", _game.LogText);
        Assert.Contains("_effectInfoMap doesn't include type[Unknown]", _game.LogText);
    }
}
