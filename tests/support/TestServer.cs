/*
 * Serves the files under a temporary folder over plain HTTP, one request per connection, and
 * spoils chosen answers on demand. The constructor starts a background accept loop, and each
 * connection is handled in a task of its own, so a stalled one does not hold up the others. Tests
 * and these tasks share the folder, the faults and the request log, the last two in concurrent
 * collections. Disposing ends the loop and the stalled answers through one cancellation token.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Jigsaw.Assets;
using Jigsaw.Assets.Packing;

namespace Jigsaw.Tests;

public enum ServerFault
{
    /// <summary>
    /// Must stay the zero value, as a path without a matching fault falls back to it.
    /// </summary>
    None,
    NotFound,
    ServerError,
    HalfABody,
    Rubbish,
    Silence,
    SilenceHalfWay,
}

/// <summary>A real HTTP server on loopback, which serves a folder of its own and can be told to misbehave.</summary>
public sealed class TestServer : IDisposable
{
    public const string BundlePath = "ZimraJigsaw/AssetBundle";

    /// <summary>
    /// Port 0 lets the system pick a free port, which the address shows once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    public TestServer()
    {
        _listener.Start();
        Task.Run(Accept);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("jigsaw-server-").FullName;
    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>What goes wrong with the files whose paths end like a key.</summary>
    public ConcurrentDictionary<string, ServerFault> Faults { get; } = [];

    /// <summary>The paths that were asked for, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Put(string path, ReadOnlySpan<byte> bytes) => WholeFile.Write(Path.Join(Folder, path), bytes);

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Offers these bundles as the game's content.</summary>
    internal void Publish(params BundleDraft[] bundles) =>
        BundleFolder.Write(new RecipeOutput(Folder), BundlePath, $"{Address}/{BundlePath}", bundles);

    private async Task Accept()
    {
        while (!_closing.IsCancellationRequested)
            _ = Serve(await _listener.AcceptSocketAsync(_closing.Token));
    }

    private async Task Serve(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        using var reader = new StreamReader(stream);
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        // Skips the headers up to the blank line that ends them, or to the end of the stream.
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        Requests.Enqueue(path);

        // With no match the default pair is returned, whose value is None.
        var fault = Faults.FirstOrDefault(each => path.EndsWith(each.Key, StringComparison.Ordinal)).Value;
        if (fault != ServerFault.Silence)
            await stream.WriteAsync(Answer(Path.Join(Folder, path), fault));
        if (fault is ServerFault.Silence or ServerFault.SilenceHalfWay)
            await Task.Delay(Timeout.Infinite, _closing.Token);
    }

    private static byte[] Answer(string file, ServerFault fault)
    {
        byte[] body = File.Exists(file) ? File.ReadAllBytes(file) : [];
        // The fixed seed gives the same wrong bytes in each run, at the file's true length.
        if (fault == ServerFault.Rubbish)
            new Random(1).NextBytes(body);

        int status =
            fault == ServerFault.ServerError ? 500
            : fault == ServerFault.NotFound || !File.Exists(file) ? 404
            : 200;
        string head = $"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        // The header still promises the whole length: of 1000 bytes, 500 are sent, then the
        // connection closes or stays open.
        int sent = fault is ServerFault.HalfABody or ServerFault.SilenceHalfWay ? body.Length / 2 : body.Length;
        return [.. Encoding.ASCII.GetBytes(head), .. body[..sent]];
    }
}
