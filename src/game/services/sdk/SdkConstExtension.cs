/*
 * Maps login providers to partner codes, and provider names back to providers, through one ordered
 * table; it also turns raw integers into an enumeration. A row's position plus one is the
 * provider's numeric value, so both directions hold only while the table keeps the enumeration's
 * order and has a row for every provider. A row put in the middle would shift all the later ones.
 */
using static com.harlox.quarn.plugin.QuarnConstKey;
using static com.harlox.quarn.plugin.QuarnConstValue;

namespace com.harlox.quarn.plugin;

/// <summary>Converts between the SDK's enumerations and what crosses the bridge.</summary>
public static class SdkConstExtension
{
    /// <summary>In the order of <see cref="LoginProviderType"/>, from the value 1.</summary>
    public static IReadOnlyList<(string PartnerCode, string Name)> Providers { get; } =
    [
        (kPARTNER_CODE_HARLOX, kLOGIN_HARLOX),
        (kPARTNER_CODE_FACEBOOK, kLOGIN_FACEBOOK),
        (kPARTNER_CODE_NAVER, kLOGIN_NAVER),
        (kPARTNER_CODE_GOOGLE, kLOGIN_GOOGLE),
        (kPARTNER_CODE_TWITTER, kLOGIN_TWITTER),
        (kPARTNER_CODE_KAKAOTALK, kLOGIN_KAKAO),
        (kPARTNER_CODE_HARLOX_GUEST, kLOGIN_HARLOX_GUEST),
        (kPARTNER_CODE_HARLOX_GLOBAL, kLOGIN_HARLOX_GLOBAL),
        (kPARTNER_CODE_HARLOX_CBT, kLOGIN_HARLOX_CBT),
        (kPARTNER_CODE_APPLE_GAMECENTER, kLOGIN_APPLE_GAMECENTER),
        (kPARTNER_CODE_GOOGLE_PLAY_GAME_SERVICES, kLOGIN_GOOGLE_PLAY_GAME_SERVICES),
        (kPARTNER_CODE_LINE, kLOGIN_LINE),
        (kPARTNER_CODE_HARLOX_JP, kLOGIN_HARLOX_JP),
    ];

    /// <exception cref="ArgumentException">The value names no provider.</exception>
    public static string ToPartnerId(this LoginProviderType type) =>
        type != LoginProviderType.NONE && Enum.IsDefined(type)
            ? Providers[(int)type - 1].PartnerCode
            : throw new ArgumentException("Invalid LoginProviderType");

    /// <summary>
    /// The position found is shifted by one, so the first row gives 0 + 1 = 1, and a name that
    /// matches no row gives -1 + 1 = 0. The match is exact, including case.
    /// </summary>
    public static LoginProviderType ParseLoginProviderType(string? typeName) =>
        (LoginProviderType)(Providers.Select(provider => provider.Name).ToList().IndexOf(typeName ?? "") + 1);

    /// <summary>
    /// An integer that no member defines becomes Null instead of being cast to an undefined value.
    /// </summary>
    public static GetPlayGameServiceType ParseGetPlayGameServiceType(int value) =>
        Enum.IsDefined((GetPlayGameServiceType)value) ? (GetPlayGameServiceType)value : GetPlayGameServiceType.Null;
}
