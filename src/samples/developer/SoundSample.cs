/*
 * Initializes the sound controller and registers its sounds on creation, so that the play methods
 * can refer to them by id alone. An id is also the last part of its resource path: BGM_01 is found
 * at Sound/BGM/BGM_01. An effect must be listed in Effects to be registered here.
 */
using Jigsaw.Generic;

namespace Jigsaw.Samples;

/// <summary>Registers one piece of music and four effects by hand, and plays them.</summary>
public sealed class SoundSample : Component
{
    public const string Music = "BGM_01";

    internal static readonly (string Id, float Volume)[] Effects =
    [
        ("Effect_UI_ButtonPush_01", 4),
        ("Effect_System_Warning_01", 1),
        ("Effect_System_Success_01", 1),
        ("Effect_System_Fail_01", 1),
    ];

    private static SoundController Sound => SoundController.Instance;

    public void PlayBGM() => Sound.PlayBGM(Music);

    public void StopBGM() => Sound.StopBGM();

    public void PlayEffect(string id) => Sound.PlayEffect(id);

    protected override void OnCreate()
    {
        Sound.Initialize();
        Sound.AddBGM(Music, new($"Sound/BGM/{Music}"));
        foreach (var (id, volume) in Effects)
            Sound.AddEffect(id, new($"Sound/Effect/{id}", overlap: true, soundVolume: volume));
    }
}
