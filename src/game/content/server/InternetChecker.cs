namespace Jigsaw.Content;

/// <summary>Finds out, once, whether the device is online and over which kind of network.</summary>
public sealed class InternetChecker
{
    private const float LongestProbe = 3;

    public enum EConnection
    {
        DataNetwork,
        LocalAreaNetwork,
        Unavailable,
        None,
    }

    /// <summary>The page that proves a connection: by default the catalogue, which every content server has.</summary>
    public static string ADDRESS_PINGTEST =>
        ContentServer.Setting("Content:ProbeUrl") ?? ContentServer.ConnectionInfo.assetBundleResInfoUrl;

    /// <summary>The result; <see cref="EConnection.None"/> until the check is done.</summary>
    public EConnection Connection { get; private set; } = EConnection.None;
    public bool IsDone { get; private set; }

    /// <summary>What the platform reports, without a probe.</summary>
    public static EConnection GetCurrentConnection() =>
        App.Current.Reachability switch
        {
            Reachability.LocalAreaNetwork => EConnection.LocalAreaNetwork,
            Reachability.CarrierData => EConnection.DataNetwork,
            _ => EConnection.Unavailable,
        };

    public void StartCheck(Component host)
    {
        Connection = EConnection.None;
        var kind = GetCurrentConnection();
        if (kind == EConnection.Unavailable)
            Finish(kind);
        else
            host.StartRoutine(Probe(kind));
    }

    public void Clear() => (Connection, IsDone) = (EConnection.None, false);

    private IEnumerator<Wait> Probe(EConnection kind)
    {
        Log.Info("Trying ping test... {0}", kind);
        using var request = Http.GetText(ADDRESS_PINGTEST);
        for (float elapsed = 0; !request.IsDone && elapsed < LongestProbe; elapsed += Time.Delta)
            yield return Wait.Frame;

        if (request.Error is { } error)
            Log.Info(error);
        Finish(request.Failure is null ? kind : EConnection.Unavailable);
    }

    private void Finish(EConnection result) => (Connection, IsDone) = (result, true);
}
