namespace Jigsaw.Engine;

/// <summary>The load of a bundle's asset, which is carried out at the start of the next frame.</summary>
public sealed class AssetRequest
{
    internal AssetRequest(Func<object?> load) =>
        App.Current.Post(() =>
        {
            IsDone = true;
            Asset = load();
        });

    public bool IsDone { get; private set; }

    /// <summary>Null when there is no such asset.</summary>
    public object? Asset { get; private set; }
}
