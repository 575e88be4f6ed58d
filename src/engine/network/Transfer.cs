/*
 * Fetches one body as a byte array for Download, which awaits Receive on a background task and
 * turns its exceptions into an error text. Receive sends the reserved host to ReadShipped and
 * other addresses to ReadServer, and both hand their stream to ReadBody. One cancellation source
 * serves both the abort and the silence timer, and stays cancelled once fired, so an instance is
 * good for one run.
 */
using System.Net;

namespace Jigsaw.Engine;

/// <summary>
/// Receives the body at one address, from a server or from the shipped folder, off the game's thread.
/// </summary>
internal sealed class Transfer(string url, Host host)
{
    /// <summary>
    /// In bytes, 268,435,456; a body of exactly this size still passes.
    /// </summary>
    private const int LargestBody = 256 << 20;

    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));
    private static readonly Lazy<HttpClient> Loopback = new(() => NewClient(useProxy: false));

    private readonly CancellationTokenSource _stop = new();
    private volatile bool _isAborted;
    private volatile float _progress;

    public string Url => url;
    public float Progress => _progress;

    public void Abort()
    {
        // Set before the cancellation, so that the handler in Receive already sees it and reports
        // an abort instead of a silent server.
        _isAborted = true;
        _stop.Cancel();
    }

    public async Task<byte[]> Receive()
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new UriFormatException($"\"{url}\" is no HTTP address.");

        try
        {
            // Covers the wait for the first bytes; ReadBody restarts the clock after each chunk,
            // so a slow but steady transfer may last longer than this.
            _stop.CancelAfter(host.LongestSilence);
            return address.Host == Http.ShippedHost ? await ReadShipped(address) : await ReadServer(address);
        }
        catch (OperationCanceledException)
        {
            throw new IOException(_isAborted ? "The download was aborted." : "The server has stopped answering.");
        }
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private static HttpRequestException Refusal(HttpStatusCode status) => new($"HTTP {(int)status} {status}");

    private async Task<byte[]> ReadShipped(Uri address)
    {
        string folder = Path.Join(host.AssetFolder, "content-server");
        string? path = SafePath.Within(folder, Uri.UnescapeDataString(address.AbsolutePath));
        // File.Exists is false for null too, so a path that SafePath.Within does not yield ends as
        // a 404.
        await using var file = File.Exists(path) ? File.OpenRead(path) : throw Refusal(HttpStatusCode.NotFound);
        return await ReadBody(file, file.Length);
    }

    private async Task<byte[]> ReadServer(Uri address)
    {
        var client = (address.IsLoopback ? Loopback : Remote).Value;
        using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, _stop.Token);
        if (!answer.IsSuccessStatusCode)
            throw Refusal(answer.StatusCode);

        await using var body = await answer.Content.ReadAsStreamAsync(_stop.Token);
        return await ReadBody(body, answer.Content.Headers.ContentLength);
    }

    private async Task<byte[]> ReadBody(Stream body, long? length)
    {
        using var received = new MemoryStream();
        byte[] chunk = new byte[64 << 10];
        while (await body.ReadAsync(chunk, _stop.Token) is > 0 and var count)
        {
            if (received.Length + count > LargestBody)
                throw new IOException("The answer is too large.");

            _stop.CancelAfter(host.LongestSilence);
            received.Write(chunk, 0, count);
            // Without a known length the quotient is null and progress stays 0.
            _progress = (float)received.Length / length ?? 0;
        }

        return received.ToArray();
    }
}
