/*
 * Keeps the addresses given to Initialize and runs the version check as a routine on a host
 * component. UpdateVersionInfo clears the last result and starts CheckVersion, which downloads the
 * text, passes it through Read to ParseInfo and ends in Done or Error. Initialize must come first,
 * since the check takes its address from CurrentConnectionInfo.
 */
using System.Text.Json;
using Jigsaw.Generic;

namespace Jigsaw.Content;

/// <summary>Holds the content server's addresses, and can ask whether a newer version of the game is out.</summary>
public sealed class AppVersionUrl : Singleton<AppVersionUrl>
{
    public const int INVALID_VERSIONCODE = 0;

    private EStatus _status = EStatus.None;
    private int _serviceVersionCode;

    public enum EStatus
    {
        FillInfo,
        Error,
        Done,
        None,
    }

    public enum EUrl
    {
        Api,
        AssetBundleResInfo,
    }

    public ConnectionInfo CurrentConnectionInfo { get; private set; }
    /// <summary>
    /// Empty after Clear, null after a check that succeeded and the reason after one that failed,
    /// so IsError is the test for failure.
    /// </summary>
    public string? Error { get; private set; }
    public bool IsDone => _status == EStatus.Done;
    public bool IsError => _status == EStatus.Error;
    public int VersionCode => GameDefine.BUNDLE_VERSION_CODE_FOR_ANDROID;

    /// <summary>The game's page in the store, as the version check read it.</summary>
    public string MarketUrl { get; private set; } = "";
    public bool NeedToUpdate => _serviceVersionCode > VersionCode;

    public void Initialize(ConnectionInfo connectionInfo) => CurrentConnectionInfo = connectionInfo;

    /// <summary>Starts the version check, unless one is running.</summary>
    public void UpdateVersionInfo(Component host)
    {
        if (_status == EStatus.FillInfo)
        {
            Log.Info("Can't update information, AppVersion is updating now...");
            return;
        }

        // Clear sets the status to None, so FillInfo must be set after it, or a second call would
        // start another check.
        Clear();
        _status = EStatus.FillInfo;
        host.StartRoutine(CheckVersion());
    }

    public void Clear() =>
        (_status, _serviceVersionCode, Error, MarketUrl) = (EStatus.None, INVALID_VERSIONCODE, "", "");

    /// <summary>
    /// The member to look up in the version text; a platform other than iOS reads the Android one.
    /// </summary>
    private static string GetPlatformName() => App.Current.Host.Platform == Platform.IOS ? "iOS" : "Android";

    private IEnumerator<Wait> CheckVersion()
    {
        using var request = Http.GetText(CurrentConnectionInfo.versionInfoUrl);
        yield return request.End;

        // The wait also ends when the network goes, so Result is read only when there is no
        // Failure.
        Error = request.Failure ?? Read(request.Result!);
        _status = Error is null ? EStatus.Done : EStatus.Error;
        if (IsDone)
            PrintInfo();
        else
            Log.Warning("Erorr : Can't download : {0}", request.Url);
    }

    private string? Read(string text)
    {
        Log.Info("Version Info Download Success");
        Log.Info(text);
        return ServerJson.TryRead(text, ParseInfo);
    }

    /// <summary>
    /// Both members hold one value per platform: {"ServiceVersionCode":{"Android":"12"}} gives 12
    /// on Android, as would the number 12. The tuple is assigned only after both reads, so a
    /// missing MarketUrl leaves the version code cleared too.
    /// </summary>
    private void ParseInfo(JsonElement json)
    {
        Log.Info("Current Platform : {0}", App.Current.Host.Platform);
        (_serviceVersionCode, MarketUrl) = (
            json.GetProperty("ServiceVersionCode").Integer<int>(GetPlatformName()),
            json.GetProperty("MarketUrl").Text(GetPlatformName())
        );
    }

    private void PrintInfo()
    {
        Log.Info("App Version Info");
        Log.Info("Application Version : {0}, Service Version : {1}", VersionCode, _serviceVersionCode);
        Log.Info("Market Url: {0}", MarketUrl);
        Log.Info("Need to update : {0}", NeedToUpdate);
    }

    /// <param name="imageUrl">The folder of the full pictures.</param>
    /// <param name="versionInfoUrl">What the version check downloads.</param>
    /// <param name="assetBundleResInfoUrl">The bundle catalogue.</param>
    public record struct ConnectionInfo(string imageUrl, string versionInfoUrl, string assetBundleResInfoUrl)
    {
        public readonly void Log()
        {
            // The Engine prefix is needed because this method's own name hides the Log class here.
            Engine.Log.Info("Image Url : {0}", imageUrl);
            Engine.Log.Info("VersionInfoUrl : {0}", versionInfoUrl);
            Engine.Log.Info("AssetBundleResInfoUrl : {0}", assetBundleResInfoUrl);
        }
    }
}
