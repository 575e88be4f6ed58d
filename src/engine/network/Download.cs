namespace Jigsaw.Engine;

/// <summary>One GET, which runs in the background and is polled from frame to frame. See <see cref="Http"/>.</summary>
public abstract class Download : IDisposable
{
    private protected Download(string url) => Transfer = new Transfer(url, App.Current.Host);

    public string Url => Transfer.Url;

    /// <summary>Whether it has ended, well or not. This changes only between frames.</summary>
    public bool IsDone { get; private protected set; }

    /// <summary>Why it failed; null when it did not.</summary>
    public string? Error { get; private protected set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress =>
        IsDone ? 1
        : App.Current.Host.SteppedClockStart is null ? Transfer.Progress
        : 0;

    internal Transfer Transfer { get; }

    /// <summary>Aborts the download if it still runs.</summary>
    public void Dispose() => Transfer.Abort();
}

/// <summary>A download, and what was made of its bytes.</summary>
public sealed class Download<T> : Download
    where T : class
{
    internal Download(string url, Func<byte[], T> digest)
        : base(url)
    {
        bool isOffline = App.Current.Reachability == Reachability.None;
        var work = Task.Run(() =>
            isOffline ? Task.FromResult<(T?, string?)>((null, "There is no network.")) : Fetch(digest)
        );
        Work = work;
        Job.Await(work, outcome => ((Result, Error), IsDone) = (outcome, true));
    }

    /// <summary>Set once the download is done, unless it failed.</summary>
    public T? Result { get; private set; }

    internal Task Work { get; }

    private async Task<(T? Result, string? Error)> Fetch(Func<byte[], T> digest)
    {
        try
        {
            return (digest(await Transfer.Receive()), null);
        }
        catch (Exception error)
        {
            // Whatever went wrong, those who wait must hear of it.
            return (null, error.Message);
        }
    }
}
