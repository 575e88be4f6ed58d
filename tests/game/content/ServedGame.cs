/*
 * Gives each derived test a content server, a device and a running game, and collects the
 * updater's reports as short strings. Server and device last for the whole test, while Restart
 * replaces the game on the same device to play the next run. An update is started by StartUpdate
 * and needs permission before it can end; Update does both and waits.
 */
using System.Text;
using Jigsaw.Assets.Packing;
using Jigsaw.Content;

namespace Jigsaw.Tests.Content;

/// <summary>A base for tests that run the game against a small content server of their own.</summary>
public abstract class ServedGame : IDisposable, AssetBundleUpdater.IUpdateEventHandler
{
    protected const string BundlePath = TestServer.BundlePath;

    protected ServedGame()
    {
        // The address has to be in the settings before Restart builds the game from this device.
        Device.Settings["Content:Url"] = Server.Address + "/";
        Server.Publish();
        Restart();
    }

    protected static AssetBundleManager Bundles => AssetBundleManager.Instance;

    protected TestServer Server { get; } = new();
    protected TestDevice Device { get; } = new();
    protected TestApp Game { get; private set; } = null!;

    /// <summary>A component to run routines on.</summary>
    protected Component Runner { get; private set; } = null!;

    /// <summary>What the updaters have reported.</summary>
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        // The game goes first, as it runs on the device and talks to the server.
        Game.Dispose();
        Device.Dispose();
        Server.Dispose();
    }

    void AssetBundleUpdater.IUpdateEventHandler.OnStatusChanged(
        AssetBundleUpdater updater,
        AssetBundleUpdater.EStatus status
    ) => Events.Add(status.ToString());

    /// <summary>
    /// The number is dropped, so a test can see that the percentage changed but not to what.
    /// </summary>
    void AssetBundleUpdater.IUpdateEventHandler.OnPercentChanged(int percent) => Events.Add("%");

    void AssetBundleUpdater.IUpdateEventHandler.OnUpdatingAssetBundle(
        int currentIndex,
        int count,
        AssetBundleManager.AssetBundleInfo assetBundleInfo
    ) => Events.Add($"{currentIndex}/{count}:{assetBundleInfo.name}");

    void AssetBundleUpdater.IUpdateEventHandler.OnError(string error) => Events.Add("OnError");

    private protected static BundleDraft Draft(
        string name,
        string content = "first",
        string file = "Note.txt",
        params string[] needs
    ) => new(name, new Dictionary<string, byte[]> { [file] = Encoding.UTF8.GetBytes(content) }, needs);

    /// <summary>
    /// Game and Runner are new afterwards and Events is empty, so take none of them from before the
    /// call. The scene gets a Canvas/Popup object, the path that PopupController is initialised
    /// with.
    /// </summary>
    protected void Restart(Func<Host, Host>? adjust = null)
    {
        Game?.Dispose();
        Events.Clear();
        Game = new TestApp(Device, adjust);
        Game.Load("Empty", () => SceneObject.CreateUi("Popup", SceneObject.CreateUi("Canvas").Add<Canvas>().Transform));
        Runner = new SceneObject("Runner").Add<EventSystem>();
    }

    /// <summary>Makes the server fail for one file, and a silent server's failure quick.</summary>
    protected void Break(string pathEnd, ServerFault fault)
    {
        Server.Faults[pathEnd] = fault;
        // From Silence onwards in the enum's order, the fault needs the shorter limit and so a new
        // game. Call this before starting anything that should survive.
        if (fault >= ServerFault.Silence)
            Restart(host => host with { LongestSilence = TimeSpan.FromSeconds(2) });
    }

    protected AssetBundleUpdater StartUpdate()
    {
        var updater = new AssetBundleUpdater(this);
        updater.Start(Runner, ContentServer.ConnectionInfo.assetBundleResInfoUrl);
        return updater;
    }

    /// <summary>Runs an update to its end, with permission.</summary>
    protected AssetBundleUpdater Update()
    {
        var updater = StartUpdate();
        updater.OnPermission();
        // Ends on an error too, so the caller has to check which of the two it was.
        Game.WaitUntil(() => updater.IsDone || updater.IsError);
        return updater;
    }
}
