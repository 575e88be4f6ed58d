using System.Text;

namespace Jigsaw.Engine;

/// <summary>Starts downloads. Each of them ends, whatever the server does.</summary>
public static class Http
{
    /// <summary>
    /// The address at which the shipped "content-server" folder is served, with no network and no port.
    /// </summary>
    public const string ShippedServer = "http://" + ShippedHost;

    internal const string ShippedHost = "content.invalid";

    private static readonly ProcessWide<Running> Downloads = new(() => []);

    /// <param name="digest">
    /// Makes the result of the body, in the background like a <see cref="Job"/>. When it throws, the download has
    /// failed.
    /// </param>
    public static Download<T> Get<T>(string url, Func<byte[], T> digest)
        where T : class
    {
        var download = new Download<T>(url, digest);
        Downloads.Value.RemoveAll(each => each.Work.IsCompleted);
        Downloads.Value.Add((download, download.Work));
        return download;
    }

    public static Download<string> GetText(string url) =>
        Get(url, body => Encoding.UTF8.GetString(body).TrimStart('\uFEFF'));

    /// <summary>Ends the downloads with the run, so that none of them writes a file after it.</summary>
    private sealed class Running : List<(Download Download, Task Work)>, IDisposable
    {
        public void Dispose()
        {
            ForEach(each => each.Download.Dispose());
            Task.WaitAll(this.Select(each => each.Work));
        }
    }
}
