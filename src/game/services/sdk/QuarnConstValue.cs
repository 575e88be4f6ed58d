/*
 * Supplies values to go with the keys of QuarnConstKey, and the codes by which the bridge names
 * providers.
 */
namespace com.harlox.quarn.plugin;

/// <summary>Values of the client configuration, and the partner codes.</summary>
public static class QuarnConstValue
{
    public const string kSERVERMODE_ALPHA = "SERVER_ALPHA";
    public const string kSERVERMODE_LIVE = "SERVER_LIVE";
    public const string kQUARN_REGION_KR = "KR";
    public const string kQUARN_REGION_GLOBAL = "GLOBAL";
    /// <summary>
    /// Aliases, so that the store names are edited in QuarnConstKey alone.
    /// </summary>
    public const string kSTORETYPE_GOOGLEPLAY = QuarnConstKey.kSTORETYPE_GOOGLEPLAY;
    public const string kSTORETYPE_APPSTORE = QuarnConstKey.kSTORETYPE_APPSTORE;

    /// <summary>
    /// The digits do not follow LoginProviderType: GOOGLE is 4 and PTN004, but HARLOX_CBT is 9 and
    /// PTN000, and APPLE_GAMECENTER is 10 and PTN009. Map by name and do not compute a code.
    /// </summary>
    public const string kPARTNER_CODE_HARLOX = "PTN001";
    public const string kPARTNER_CODE_FACEBOOK = "PTN002";
    public const string kPARTNER_CODE_NAVER = "PTN003";
    public const string kPARTNER_CODE_GOOGLE = "PTN004";
    public const string kPARTNER_CODE_TWITTER = "PTN005";
    public const string kPARTNER_CODE_KAKAOTALK = "PTN006";
    public const string kPARTNER_CODE_HARLOX_GUEST = "PTN007";
    public const string kPARTNER_CODE_HARLOX_GLOBAL = "PTN008";
    public const string kPARTNER_CODE_HARLOX_CBT = "PTN000";
    public const string kPARTNER_CODE_APPLE_GAMECENTER = "PTN009";
    public const string kPARTNER_CODE_GOOGLE_PLAY_GAME_SERVICES = "PTN010";
    public const string kPARTNER_CODE_LINE = "PTN011";
    public const string kPARTNER_CODE_HARLOX_JP = "PTN012";
}
