/*
 * Runs text downloads against a local TestServer that can be told to misbehave, and against the
 * shipped folder. A download is started, frames are stepped, and then its result or error is read.
 * The server lives as long as one test and serves a single page.
 */
namespace Jigsaw.Tests.Engine;

public sealed class HttpTests : IDisposable
{
    private readonly TestServer _server = new();

    /// <summary>
    /// The byte order mark and the umlauts show that the text is decoded as UTF-8 and that the mark
    /// is dropped.
    /// </summary>
    public HttpTests() => _server.Put("page", "\uFEFFGrüße!!"u8);

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(ServerFault.None, null)]
    [InlineData(ServerFault.NotFound, "404")]
    [InlineData(ServerFault.ServerError, "500")]
    [InlineData(ServerFault.HalfABody, "")]
    [InlineData(ServerFault.Silence, "stopped answering")]
    [InlineData(ServerFault.SilenceHalfWay, "stopped answering")]
    public void A_download_ends_whatever_the_server_does(ServerFault fault, string? error)
    {
        // Only the silent cases have to wait out the limit, so theirs is short; the long one keeps
        // a slow machine from looking silent. The comparison needs the silent faults to come last
        // in the enum.
        var patience = TimeSpan.FromSeconds(fault >= ServerFault.Silence ? 0.3 : 30);
        using var app = new TestApp(adjust: host => host with { LongestSilence = patience });
        _server.Faults["page"] = fault;

        var download = Http.GetText(_server.Address + "/page");
        Assert.False(download.IsDone);
        app.Step();

        Assert.True(download.IsDone);
        Assert.Equal(error is null ? "Grüße!!" : null, download.Result);
        // An empty expected text matches any message; there the null result above shows the
        // failure.
        Assert.Contains(error ?? "no error", download.Error ?? "no error");
    }

    [Fact]
    public void Frames_go_on_while_a_download_stalls_and_it_can_be_aborted()
    {
        using var app = new TestApp(adjust: host => host with { SteppedClockStart = null });
        _server.Faults["page"] = ServerFault.SilenceHalfWay;

        var download = Http.GetText(_server.Address + "/page");
        // The server falls silent half way, so progress stays at 0.5 and the download is still
        // open when it is disposed.
        app.WaitInRealTime(() => download.Progress == 0.5f);
        Assert.False(download.IsDone);

        download.Dispose();
        app.WaitInRealTime(() => download.IsDone);
        Assert.Contains("aborted", download.Error);
    }

    /// <summary>
    /// The refused addresses include a folder, steps out of the folder, plain and with an encoded
    /// slash, and a file URL.
    /// </summary>
    [Theory]
    [InlineData(Http.ShippedServer + "/ZimraJigsaw/AssetBundle/resource_info.dat", true)]
    [InlineData(Http.ShippedServer + "/ZimraJigsaw/", false)]
    [InlineData(Http.ShippedServer + "/../resources/DataTable/GameData/GameTable.csv", false)]
    [InlineData(Http.ShippedServer + "/..%2Fresources/DataTable/GameData/GameTable.csv", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void The_shipped_folder_is_served_and_no_other_file_is(string url, bool isServed)
    {
        using var app = new TestApp();

        var download = Http.GetText(url);
        app.Step();

        // A refused download must end as well, with an error, and not stay pending.
        Assert.Equal((true, isServed), (download.IsDone, download.Error is null));
    }
}
