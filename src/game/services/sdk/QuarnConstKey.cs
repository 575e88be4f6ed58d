/*
 * Keeps in one place the texts that the game and the SDK must spell alike: configuration keys,
 * provider names, store types and policy keys. Being const, the values are copied into each
 * assembly that uses them, so a change takes effect there only after a rebuild.
 */
namespace com.harlox.quarn.plugin;

/// <summary>The keys of the client configuration and the policy answer; the names of providers and stores.</summary>
public static class QuarnConstKey
{
    public const string kCLIENT_ID = "CLIENT_ID";
    /// <summary>
    /// The Android bridge logs the configuration through QuarnJson.WithoutSecrets; when you add a
    /// key for a secret, check that this method covers it.
    /// </summary>
    public const string kCLIENT_SECRET = "CLIENT_SECRET";
    public const string kSERVICE_CODE = "SERVICE_CODE";
    public const string kSERVER_MODE = "SERVER_MODE";
    public const string kHARLOX_SSO_USE = "HARLOX_SSO_USE";
    public const string kHARLOX_THIRDPARTY = "HARLOX_THIRDPARTY";
    public const string kQUARN_REGION = "QUARN_REGION";
    public const string kAPP_VERSION = "APP_VERSION";
    public const string kPUSH_SENDER_ID = "PUSH_SENDER_ID";
    public const string kNAVER_CLIENT_ID = "NAVER_CLIENT_ID";
    public const string kNAVER_CLIENT_SECRET = "NAVER_CLIENT_SECRET";
    public const string kNAVER_CLIENT_NAME = "NAVER_CLIENT_NAME";
    public const string kNAVER_CLIENT_CALLBACK_URL = "NAVER_CLIENT_CALLBACK_URL";
    public const string kHARLOX_CLIENT_ID = "HARLOX_CLIENT_ID";
    public const string kHARLOX_CLIENT_SECRET = "HARLOX_CLIENT_SECRET";
    public const string kHARLOX_CLIENT_CALLBACK_URL = "HARLOX_CLIENT_CALLBACK_URL";
    public const string kHARLOX_GLOBAL_CLIENT_ID = "HARLOX_GLOBAL_CLIENT_ID";
    public const string kHARLOX_GLOBAL_CLIENT_SECRET = "HARLOX_GLOBAL_CLIENT_SECRET";
    public const string kHARLOX_GLOBAL_CLIENT_CALLBACK_URL = "HARLOX_GLOBAL_CLIENT_CALLBACK_URL";
    public const string kHARLOX_CBT_CLIENT_ID = "HARLOX_CBT_CLIENT_ID";
    public const string kHARLOX_CBT_CLIENT_SECRET = "HARLOX_CBT_CLIENT_SECRET";
    public const string kHARLOX_CBT_CLIENT_CALLBACK_URL = "HARLOX_CBT_CLIENT_CALLBACK_URL";
    public const string kGOOGLE_CLINET_ID = "GOOGLE_CLIENT_ID";
    public const string kSTORE_TYPE = "STORE_TYPE";

    /// <summary>
    /// These names are not the partner codes that Login takes: Google is "GOOGLE" here and "PTN004"
    /// there. Nor do they all equal the LoginProviderType names, as "KAKAO" stands against
    /// KAKAOTALK, so the enum's ToString cannot replace them.
    /// </summary>
    public const string kLOGIN_HARLOX = "HARLOX";
    public const string kLOGIN_NAVER = "NAVER";
    public const string kLOGIN_GOOGLE = "GOOGLE";
    public const string kLOGIN_FACEBOOK = "FACEBOOK";
    public const string kLOGIN_KAKAO = "KAKAO";
    public const string kLOGIN_TWITTER = "TWITTER";
    public const string kLOGIN_HARLOX_GLOBAL = "HARLOX_GLOBAL";
    public const string kLOGIN_HARLOX_CBT = "HARLOX_CBT";
    public const string kLOGIN_HARLOX_GUEST = "GUEST";
    public const string kLOGIN_APPLE_GAMECENTER = "APPLEGAMECENTER";
    public const string kLOGIN_GOOGLE_PLAY_GAME_SERVICES = "GOOGLE_PLAY_GAME_SERVICES";
    public const string kLOGIN_LINE = "LINE";
    public const string kLOGIN_HARLOX_JP = "HARLOX_JP";

    /// <summary>
    /// QuarnConstValue refers to these two constants, so a change here reaches both classes.
    /// </summary>
    public const string kSTORETYPE_GOOGLEPLAY = "playstore";
    public const string kSTORETYPE_APPSTORE = "appstore";

    /// <summary>
    /// The editor bridge's sample policy answer spells these two keys by hand, so change them
    /// together.
    /// </summary>
    public const string kServicePolicy = "servicePolicy";
    public const string kPrivacyPolicy = "privacyPolicy";
}
