/*
 * Runs the packer on the folder of a test device and checks what comes of it: the pictures that
 * the game loads from a server, the files left by a second run, and the message for a bad row.
 * Each test writes a table of one row and then calls Run. xUnit makes a new instance for every
 * case, so each has its own device, packer and photo from the constructor.
 */
using Jigsaw.Assets;
using Jigsaw.Assets.Packing;
using Jigsaw.Content;
using SkiaSharp;

namespace Jigsaw.Tests.Assets;

public sealed class PackerTests : IDisposable
{
    private readonly TestDevice _device = new();
    private readonly Packer _packer;

    public PackerTests()
    {
        _packer = new Packer(new Workshop(_device.Folder, Path.Join(_device.Folder, "out")));
        Directory.CreateDirectory(Path.Join(_device.Folder, "tools/assets/packing"));
        // A square with red bands above and below its 5 : 3 middle.
        using var photo = new SKBitmap(100, 100);
        photo.Erase(SKColors.Red);
        // The 5 : 3 middle is 60 rows high, from 20 to 80. Blue reaches 4 rows further on both
        // sides, so that JPEG blur at the red edge stays out of the crop.
        photo.Erase(SKColors.Blue, new SKRectI(0, 16, 100, 84));
        // The tables name the picture without an extension, so the packer has to find it under
        // this upper-case one too.
        new RecipeOutput(_device.Folder).WriteJpeg("assets/pictures/Holiday.JPG", photo);
    }

    public void Dispose() => _device.Dispose();

    [Fact]
    public void A_players_own_picture_is_cropped_packed_and_served_at_the_address_given()
    {
        using var server = new TestServer();
        WriteTable("21,1,Mine/Holiday,Mine/Holiday,0\r\n");
        _packer.Run();
        _packer.Export(server.Folder, server.Address);

        // Set before the app is made from the device, so that it starts with the server's address.
        _device.Settings["Content:Url"] = server.Address;
        using var app = new TestApp(_device);
        var (runner, content) = (new SceneObject("Runner").Add<EventSystem>(), ResourceManager.Instance);
        var updater = new AssetBundleUpdater(null);
        updater.OnPermission();
        updater.Start(runner, ContentServer.ConnectionInfo.assetBundleResInfoUrl);
        // The bundles must be in before the content manager is initialised and the table is read
        // through it.
        app.WaitUntil(() => updater.IsDone);
        content.Initialize(usingLocalResource: false, ContentServer.ConnectionInfo.imageUrl);
        ThumbnailTable.LoadFile(content.LoadGameDataDel);
        content.ImageManager.DownloadImage("Mine/Holiday", runner, null, null);
        // Nothing here signals the end of the download, so half a second has to be enough for it.
        app.Wait(0.5f);

        Assert.Contains("/ZimraJigsaw/AssetBundle/Android/jigsaw/mine", server.Requests);
        // The corner is where a band left by a wrong crop would show. The colour has some
        // tolerance, as JPEG does not keep it exactly, but the shape must be 5 : 3 to the pixel.
        Assert.All(
            [content.LoadThumbnail(21)!, content.LoadOriginalImage(21)!],
            picture =>
                Assert.True(
                    picture.GetPixel(0, 0) is { R: < 0.1f, B: > 0.9f } && picture.Width * 3 == picture.Height * 5
                )
        );
    }

    [Fact]
    public void Only_what_is_stale_is_packed_again()
    {
        string picture = Path.Join(_device.Folder, "out/resources/Picture/Holiday.jpg");
        WriteTable("21,1,Thumbnail/Holiday,Picture/Holiday,1\r\n");
        _packer.Run();
        // This text marks the packed picture: had the second run packed it again, the mark would
        // be gone.
        File.WriteAllText(picture, "left alone");

        // Only the first two cells change and the picture paths stay, so the table is stale while
        // the picture is not.
        WriteTable("22,2,Thumbnail/Holiday,Picture/Holiday,1\r\n");
        _packer.Run();

        Assert.Equal("left alone", File.ReadAllText(picture));
        Assert.Contains(
            "22,2",
            File.ReadAllText(Path.Join(_device.Folder, "out/resources/DataTable/GameData/ThumbnailTable.csv"))
        );
    }

    /// <summary>
    /// Each row has one fault: a picture that does not exist, a line end without a carriage return,
    /// and a path that leads out of the folder.
    /// </summary>
    [Theory]
    [InlineData("21,1,Mine/Lost,Mine/Lost,0\r\n", "Lost")]
    [InlineData("21,1,Mine/Holiday,Mine/Holiday,0\n", "CRLF")]
    [InlineData("21,1,Mine/Holiday,../../Holiday,0\r\n", "row 21")]
    public void A_bad_row_fails_the_build_and_says_why(string row, string complaint)
    {
        WriteTable(row);

        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(_packer.Run).Message);
    }

    /// <summary>
    /// The row lands on the fifth line, after four empty ones. Those end in a bare line feed, which
    /// is accepted, while the row itself needs CRLF.
    /// </summary>
    private void WriteTable(string row) =>
        WholeFile.Write(
            Path.Join(_device.Folder, "assets/tables/ThumbnailTable.csv"),
            System.Text.Encoding.UTF8.GetBytes("\n\n\n\n" + row)
        );
}
