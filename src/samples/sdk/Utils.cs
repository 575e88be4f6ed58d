namespace Jigsaw.Samples;

public static class Utils
{
    private static readonly ProcessWide<bool> IsWaiting = new();

    /// <summary>Whether a request waits for its answer, which disables every button.</summary>
    public static bool RequestedAPI
    {
        get => IsWaiting.Value;
        set => IsWaiting.Value = value;
    }
}
