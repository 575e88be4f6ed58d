namespace com.harlox.quarn.plugin;

/// <summary>Holds the one bridge of the process.</summary>
public static class QuarnBridge
{
    private static readonly ProcessWide<IPlugInBride?> s_PlugInBridge = new();

    /// <summary>The Android bridge, on every platform, unless another was put in its place.</summary>
    public static IPlugInBride GetInstance() => s_PlugInBridge.Value ?? Use(new QuarnAndroidBridge());

    public static IPlugInBride Use(IPlugInBride bridge)
    {
        bridge.InitPlugIn();
        return s_PlugInBridge.Value = bridge;
    }
}
