/*
 * Numbers the providers by position, from NONE = 0 to HARLOX_JP = 13, so an insertion shifts later
 * ones.
 */
namespace com.harlox.quarn.plugin;

/// <summary>Whom a player signs in through.</summary>
public enum LoginProviderType : uint
{
    NONE,
    HARLOX,
    FACEBOOK,
    NAVER,
    GOOGLE,
    TWITTER,
    KAKAOTALK,
    GUEST,
    HARLOX_GLOBAL,
    HARLOX_CBT,
    APPLE_GAMECENTER,
    GOOGLE_PLAY_GAME_SERVICES,
    LINE,
    HARLOX_JP,
}
