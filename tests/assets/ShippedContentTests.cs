/*
 * Loads the content in the way that a start does, then follows the references in the table rows to
 * see that what they name can be loaded. The constructor runs the bundle updater to its end,
 * initialises the resource manager and only then fills the data and text tables through its
 * loaders. The tests read those static tables, so they depend on that order.
 */
using Jigsaw.Content;

namespace Jigsaw.Tests.Assets;

/// <summary>The tables as a first start with no server reads them, and everything that their rows name.</summary>
public sealed class ShippedContentTests : IDisposable
{
    private readonly TestApp _app = new();
    /// <summary>
    /// Field initialisers run in the order of the text, so the app exists before this object is
    /// made. The updater and the image downloads are given it as their component.
    /// </summary>
    private readonly Component _runner = new SceneObject("Runner").Add<EventSystem>();

    public ShippedContentTests()
    {
        var updater = new AssetBundleUpdater(null);
        updater.OnPermission();
        updater.Start(_runner, ContentServer.ConnectionInfo.assetBundleResInfoUrl);
        // The updater needs frames to finish, and the tables below are read from what it has
        // brought.
        _app.WaitUntil(() => updater.IsDone);
        Content.Initialize(usingLocalResource: false, ContentServer.ConnectionInfo.imageUrl);
        Assert.True(new GameDataGenerator().Initialize(Content.LoadGameDataDel), _app.LogText);
        Assert.True(new GameTextGenerator().Initialize(Content.LoadGameTextDel), _app.LogText);
    }

    private static ResourceManager Content => ResourceManager.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_picture_has_a_category_a_thumbnail_and_a_full_size()
    {
        foreach (var picture in DataExtension.GetDownloadableTableEnumerator())
            Content.ImageManager.DownloadImage(picture.ImageURL, _runner, null, null);
        _app.Wait(0.5f);

        // The query selects the rows that fail, so a failure shows their image URLs. A picture
        // that did not load is null, which fails the size pattern too.
        Assert.Empty(
            from picture in ThumbnailTable.dicTable.Values
            where
                CategoryTable.Get(picture.CategoryID) is null
                || Content.LoadThumbnail(picture.TID) is not { Width: 500, Height: 300 }
                || Content.LoadOriginalImage(picture.TID) is not { Width: 2000, Height: 1200 }
            select picture.ImageURL
        );
        Assert.False(Content.IsLoadableOriginalImage(-1));
    }

    [Fact]
    public void Every_sound_text_box_and_medal_that_a_row_names_exists()
    {
        var sounds = BGMSoundTable
            .dicTable.Values.Select(row => row.File)
            .Concat(EffectSoundTable.dicTable.Values.Select(row => row.File));
        var texts = CategoryTable
            .dicTable.Values.Select(row => row.Category)
            .Concat(GameTable.dicTable.Values.Select(row => row.NameStrID));
        var boxes = CategoryTable.dicTable.Values.Select(row => row.ImageBox);

        Assert.DoesNotContain(sounds, path => Resources.Load<AudioClip>(path) is null);
        Assert.DoesNotContain(texts, id => GameText.Get(id) is null);
        Assert.DoesNotContain(boxes, path => Resources.Load<Texture>(path) is null);
        Assert.DoesNotContain(DataExtension.CollectMedalAddr(), path => Resources.Load<Template>(path) is null);
    }

    [Fact]
    public void Every_size_and_mode_has_a_medal_and_a_leaderboard_and_an_achievement_of_its_own()
    {
        // The first six levels in both of the first two modes make 12 puzzles.
        var puzzles = (
            from level in Enum.GetValues<EDifficultyLevel>()[..6]
            from mode in Enum.GetValues<EGameMode>()[..2]
            select (Level: level, Mode: mode)
        ).ToList();

        Assert.DoesNotContain(puzzles, each => DataExtension.GetMedalAddr(each.Level, each.Mode) == "");
        // Except works on sets: it drops the empty ID and also repeated ones. Two puzzles that
        // shared an ID would leave 11, so 12 means that all are present and different.
        Assert.Equal(
            12,
            puzzles.Select(each => DataExtension.GetLeaderBoardID(each.Level.ToCount(), each.Mode)).Except([""]).Count()
        );
        Assert.Equal(
            12,
            puzzles.Select(each => DataExtension.GetFirstClearAchivementID(each.Mode, each.Level)).Except([""]).Count()
        );
    }
}
