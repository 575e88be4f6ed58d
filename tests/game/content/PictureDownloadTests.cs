/*
 * Exercises picture downloads against the test server of ServedGame, checking what is reported,
 * what lands in the cache folder and what a later load finds there. The constructor publishes one
 * 50 by 30 picture. Start points the game at the server and begins a download, while Download also
 * waits and hands back the one result. Results arrive by callback in a shared list that Start
 * clears, so a test sees those of its latest download alone.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using static Jigsaw.Content.ImageManager;

namespace Jigsaw.Tests.Content;

public sealed class PictureDownloadTests : ServedGame
{
    private const string Picture = "Shelf/Fox.jpg";

    private readonly List<EResult> _results = [];

    /// <summary>
    /// The base constructor has run by now, so the server exists. It holds the picture as
    /// Shelf/Fox.jpg.png, with .png added, while the cache file is Shelf/Fox.png, with the ending
    /// replaced.
    /// </summary>
    public PictureDownloadTests() => Server.Put($"ZimraJigsaw/Resource/{Picture}.png", new Texture(50, 30).EncodePng());

    private static ImageManager Images => ResourceManager.Instance.ImageManager;

    private string CacheFile => Path.Join(Game.App.Host.CacheFolder, "Cache/Shelf/Fox.png");

    [Fact]
    public void A_picture_is_downloaded_once_and_is_there_in_the_next_run()
    {
        Assert.Null(Images.LoadTexture(Picture));
        Assert.Equal(EResult.Success, Download());
        Assert.True(File.Exists(CacheFile));

        // The device outlives the restart, so the cache file carries over. No wait follows Start,
        // so a cached picture has to be reported within the call itself.
        Restart();
        Start();

        Assert.Equal([EResult.AlreadyDownloaded], _results);
        Assert.Equal(50, Images.LoadTexture(Picture)!.Width);
        Assert.Same(Images.LoadTexture(Picture), Images.LoadTexture(Picture));
    }

    /// <summary>
    /// A fault on .png strikes the picture and gives Fail; one on .dat strikes the connection probe
    /// and gives ConnectionLost.
    /// </summary>
    [Theory]
    [InlineData(".png", ServerFault.NotFound, EResult.Fail)]
    [InlineData(".png", ServerFault.ServerError, EResult.Fail)]
    [InlineData(".png", ServerFault.HalfABody, EResult.Fail)]
    [InlineData(".png", ServerFault.Rubbish, EResult.Fail)]
    [InlineData(".png", ServerFault.SilenceHalfWay, EResult.Fail)]
    [InlineData(".dat", ServerFault.ServerError, EResult.ConnectionLost)]
    public void A_failed_download_is_reported_and_leaves_no_file(string pathEnd, ServerFault fault, EResult result)
    {
        Break(pathEnd, fault);

        Assert.Equal(result, Download());
        Assert.Empty(Directory.GetFiles(Device.Folder, "*Fox*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_cache_file_that_was_cut_short_is_downloaded_again()
    {
        Download();
        // Only the end of the PNG goes and its header stays whole, so the damage shows only to a
        // reader that gets that far.
        File.WriteAllBytes(CacheFile, File.ReadAllBytes(CacheFile)[..^25]);

        Assert.Null(Images.LoadTexture(Picture));
        Assert.Equal(EResult.Success, Download());
    }

    [Fact]
    public void A_path_that_leads_out_of_the_cache_is_neither_read_nor_written()
    {
        Server.Put("Outside.png", Texture.White.EncodePng());
        // Two steps up from ZimraJigsaw/Resource is the server's root, where the file really is,
        // so the failure is not that of a missing picture.
        Assert.Equal(EResult.Fail, Download("../../Outside"));
        Assert.False(File.Exists(Path.Join(Device.Folder, "Outside.png")));

        File.Copy(Path.Join(Server.Folder, "Outside.png"), Path.Join(Device.Folder, "Outside.png"));
        Assert.Null(Images.LoadTexture("../../Outside"));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_fails_the_download()
    {
        // This has to come before any download, since the write would throw if the folder already
        // existed.
        File.WriteAllText(Game.App.Host.CacheFolder, "a file in the folder's place");

        Assert.Equal(EResult.Fail, Download());
    }

    [Theory]
    [InlineData("LeftButton", EResult.Success)]
    [InlineData("RightButton", EResult.Canceled)]
    [InlineData(null, EResult.Canceled)]
    public void On_mobile_data_the_player_is_asked_first(string? button, EResult result)
    {
        Game.App.Reachability = Reachability.CarrierData;
        PopupController.StaticInitialize(PopupController.TemplateFolder);
        PopupController.Instance.Initialize("Canvas/Popup");
        Start();
        Game.Wait(1);
        Assert.DoesNotContain(Server.Requests, path => path.EndsWith(".png"));

        // Closing the question without a button counts as a refusal.
        if (button is null)
            PopupController.Instance.HideTopPopup();
        else
            Game.Tap(button);
        Game.Wait(1);

        Assert.Equal([result], _results);
    }

    [Fact]
    public void Losing_the_network_ends_a_stalled_download()
    {
        Server.Faults[".png"] = ServerFault.Silence;
        Restart(host => host with { SteppedClockStart = null });
        Start();
        // The first request is the probe's and the second the picture's, so the download is under
        // way when the network goes.
        Game.WaitInRealTime(() => Server.Requests.Count == 2);

        Game.App.Reachability = Reachability.None;
        Game.Step();

        Assert.Equal([EResult.ConnectionLost], _results);
    }

    [Fact]
    public void The_probe_gives_up_after_three_seconds_and_at_once_with_no_network()
    {
        Server.Faults[".dat"] = ServerFault.Silence;
        Restart(host => host with { SteppedClockStart = null });
        var (stalled, offline) = (new InternetChecker(), new InternetChecker());

        stalled.StartCheck(Runner);
        Game.Wait(2.9f);
        Assert.False(stalled.IsDone);
        Game.Wait(0.2f);
        Game.App.Reachability = Reachability.None;
        // Started after the last wait, so it has to be finished when StartCheck returns; the
        // stalled one has had 3.1 seconds by then.
        offline.StartCheck(Runner);

        Assert.All(
            [stalled, offline],
            checker => Assert.True(checker is { IsDone: true, Connection: InternetChecker.EConnection.Unavailable })
        );
    }

    private void Start(string picture = Picture)
    {
        _results.Clear();
        ResourceManager.Instance.Initialize(usingLocalResource: false, ContentServer.ConnectionInfo.imageUrl);
        Images.DownloadImage(picture, Runner, onProgressing: null, _results.Add);
    }

    private EResult Download(string picture = Picture)
    {
        Start(picture);
        Game.Wait(0.5f);
        // Fails on two results as well as on none, so a download must report exactly once.
        return Assert.Single(_results);
    }
}
