using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Jigsaw.StandIns;

/// <summary>What the SDK's library tells about the device. Nothing in it identifies the machine or its user.</summary>
internal static class DeviceFacts
{
    private static string[] LanguageTag => App.Current.Host.Language.Split('-', '_');

    /// <summary>The text that a getter gives; null when the method is no such getter.</summary>
    public static string? Find(string method) =>
        method switch
        {
            "getSDKVersion" => "stand-in",
            "getAppVersion" => typeof(GameCatalogue).Assembly.GetName().Version!.ToString(3),
            "getOSType" => App.Current.Host.Platform.ToString(),
            "getOSVersion" => RuntimeInformation.OSDescription,
            "getModelName" => $"Desktop {RuntimeInformation.OSArchitecture}",
            "getUUID" or "getADID" or "getDeviceToken" => Identifier(method),
            "getLanguageCode" => LanguageTag[0],
            "getCountryCode" => LanguageTag is [_, .., { Length: 2 } country] ? country.ToLowerInvariant() : "",
            "getTimezone" => Time.LocalDate.ToString("zzz", CultureInfo.InvariantCulture).Replace(":", ""),
            "getLocalTime" => Time.LocalDate.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            "getClientIP" => "127.0.0.1",
            _ => null,
        };

    /// <summary>The same in every run with the same data folder.</summary>
    private static string Identifier(string kind) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(kind + App.Current.Host.DataFolder)), 0, 16);
}
