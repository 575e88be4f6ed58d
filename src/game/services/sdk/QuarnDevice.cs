/*
 * Gives static access to the device getters of the current bridge. Each method asks
 * QuarnBridge.GetInstance anew and keeps nothing, so a bridge installed later through Use takes
 * effect at the next call. With no bridge in place, the first call creates and initialises the
 * Android one, and an error from that step reaches the caller.
 */
namespace com.harlox.quarn.plugin;

/// <summary>What the SDK knows about the device and about itself.</summary>
public static class QuarnDevice
{
    public static string GetSDKVersion() => QuarnBridge.GetInstance().GetSDKVersion();

    public static string GetOSType() => QuarnBridge.GetInstance().GetOSType();

    public static string GetOSVersion() => QuarnBridge.GetInstance().GetOSVersion();

    public static string GetUUID() => QuarnBridge.GetInstance().GetUUID();

    public static string GetADID() => QuarnBridge.GetInstance().GetADID();

    public static string GetCountryCode() => QuarnBridge.GetInstance().GetCountryCode();

    public static string GetLanguageCode() => QuarnBridge.GetInstance().GetLanguageCode();

    public static string GetTimezone() => QuarnBridge.GetInstance().GetTimezone();

    public static string GetLocalTime() => QuarnBridge.GetInstance().GetLocalTime();

    public static string GetClientIP() => QuarnBridge.GetInstance().GetClientIP();

    public static string GetDeviceToken() => QuarnBridge.GetInstance().GetDeviceToken();

    public static string GetModelName() => QuarnBridge.GetInstance().GetModelName();

    public static string GetAppVersion() => QuarnBridge.GetInstance().GetAppVersion();
}
