namespace Jigsaw.Content;

/// <summary>The player's settings, read from and written straight to the store.</summary>
public static class GameConfig
{
    public static bool SoundBgmMute
    {
        get => Store.GetInt("BGMMute") != 0;
        set => SetFlag("BGMMute", value);
    }

    public static bool SoundEffectMute
    {
        get => Store.GetInt("EffectMute") != 0;
        set => SetFlag("EffectMute", value);
    }

    /// <summary>The language that the player chose, else the device's.</summary>
    public static ELanguage Language
    {
        get =>
            Enum.GetValues<ELanguage>()
                .FirstOrDefault(
                    language => language.ToString() == Store.GetString("Language"),
                    LanguageTags.FromTag(App.Current.Host.Language)
                );
        set => Store.SetString("Language", value.ToString());
    }

    /// <summary>Whether the tutorial is still to be shown.</summary>
    public static bool ShowTutorial
    {
        get => Store.GetInt("ShowTutorial", fallback: 1) != 0;
        set => SetFlag("ShowTutorial", value);
    }

    /// <summary>Whether the game service has confirmed this achievement.</summary>
    public static bool GetAchievementOn(string achievementID) => Store.GetInt(MakeKey(achievementID)) == 1;

    public static void SetAchievementOn(string achievementID, bool on) => SetFlag(MakeKey(achievementID), on);

    private static string MakeKey(string achievementID) => "Achievement_" + achievementID;

    private static void SetFlag(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
}
