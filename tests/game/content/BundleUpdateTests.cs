/*
 * Plays bundle updates against a test server and checks what reaches the cache, what the updater
 * reports and what can be loaded afterwards. An update test publishes or breaks files, runs
 * Update, often calls Bundles.Initialize to take up the cache as a starting game does, and reads a
 * Note to see which version is there. The updater's events gather in Events, and Story puts them
 * on one line to compare. The later tests go on to reference counts, templates, scenes and tables
 * from bundles, and to the version check, which asks the server on its own.
 */
using System.Text;
using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Tests.Content;

public sealed class BundleUpdateTests : ServedGame
{
    /// <summary>
    /// Compared whole with Bundles.Error, so it has to keep the exact spelling of the game's
    /// message.
    /// </summary>
    private const string NotAllCached = "All the needed asset bundle wan't downloaded before.";

    /// <summary>
    /// The test framework makes a new instance for each test, so each one begins with these three
    /// bundles published.
    /// </summary>
    public BundleUpdateTests() => Server.Publish(Draft("a"), Draft("sub/b"), Draft("c"));

    private string Cache => Game.App.Host.CacheFolder;

    [Fact]
    public void An_update_downloads_what_is_missing_or_changed_and_a_later_start_needs_no_server()
    {
        var first = Update();
        Assert.Equal(
            "CheckResourceInfo InitAssetBundleManager WaitForPermission ResourceUpdate 0/3:a % 1/3:sub/b % 2/3:c % Done",
            Story()
        );
        // The total counts zipped bytes, and the three drafts zip to the same length.
        Assert.Equal(3 * Draft("a").Zip().Length, first.UpdatingTotalSize);

        Restart();
        Update();
        // With nothing to download, the update does not stop to ask for permission either.
        Assert.Equal("CheckResourceInfo InitAssetBundleManager ResourceUpdate Done", Story());

        Server.Publish(Draft("a"), Draft("sub/b", "second"), Draft("c"));
        Restart();
        Update();
        Assert.EndsWith("ResourceUpdate 0/1:sub/b % Done", Story());
        // Still three files beside their seals, so the old version of sub/b has gone.
        Assert.Equal(3, Directory.GetFiles(Path.Join(Cache, "Bundles")).Count(file => !file.EndsWith(".seal")));

        Restart(host => host with { Reachability = Reachability.None });
        Bundles.Initialize("");
        Assert.True(Bundles is { IsReady: true, IsError: false });
        Assert.Equal("second", Note("sub/b"));
    }

    [Fact]
    public void Nothing_is_downloaded_without_permission_or_after_a_cancel()
    {
        var updater = StartUpdate();
        Game.Wait(1);
        updater.Cancel();
        // Comes after the cancel and must start nothing. The catalogue and the manifest are
        // fetched before permission is asked, so they are the two requests expected.
        updater.OnPermission();
        Game.Wait(1);

        Assert.EndsWith("WaitForPermission Canceled", Story());
        Assert.Equal([$"/{BundlePath}/resource_info.dat", $"/{BundlePath}/Android/Android"], Server.Requests);
    }

    [Theory]
    [InlineData("resource_info.dat", ServerFault.NotFound)]
    [InlineData("resource_info.dat", ServerFault.Rubbish)]
    [InlineData("Android", ServerFault.ServerError)]
    [InlineData("Android", ServerFault.Rubbish)]
    [InlineData("Android", ServerFault.Silence)]
    public void Without_a_catalogue_or_a_manifest_the_game_keeps_the_bundles_it_has(string file, ServerFault fault)
    {
        Update();
        Break(file, fault);

        Update();
        Bundles.Initialize("");

        Assert.EndsWith(" Error OnError", Story());
        Assert.False(Bundles.IsError);
        Assert.Equal("first", Note("c"));
    }

    [Theory]
    [InlineData(ServerFault.NotFound)]
    [InlineData(ServerFault.HalfABody)]
    [InlineData(ServerFault.Rubbish)]
    [InlineData(ServerFault.None)]
    public void A_bundle_that_fails_or_has_another_hash_ends_the_update_and_is_not_cached(ServerFault fault)
    {
        // Put changes the file but neither the catalogue nor the manifest, so with
        // ServerFault.None the hash alone tells that the content is wrong.
        Server.Put($"{BundlePath}/Android/sub/b", Draft("sub/b", "forged").Zip());
        Break("sub/b", fault);

        Update();
        Bundles.Initialize(null);

        Assert.EndsWith("1/3:sub/b % Error OnError", Story());
        Assert.Equal(NotAllCached, Bundles.Error);
        // The update stopped at the second of three bundles: a had been stored by then and still
        // loads, although the set as a whole counts as incomplete.
        Assert.Equal(("first", null), (Note("a"), Note("sub/b")));
    }

    /// <summary>
    /// Null lists pass, while a missing list, an entry that is no object, a name given twice and a
    /// name that was not published each fail the update.
    /// </summary>
    [Theory]
    [InlineData("""{"version":"2","url":"URL","assetbundle_list":null,"scene_list":null}""", true)]
    [InlineData("""{"version":1,"url":"URL","assetbundle_list":[]}""", false)]
    [InlineData("""{"version":1,"url":"URL","assetbundle_list":[7],"scene_list":[]}""", false)]
    [InlineData("""{"version":1,"url":"URL","assetbundle_list":[{"name":"a",REST}],"scene_list":[]}""", true)]
    [InlineData(
        """{"version":1,"url":"URL","assetbundle_list":[{"name":"a",REST},{"name":"a",REST}],"scene_list":[]}""",
        false
    )]
    [InlineData("""{"version":1,"url":"URL","assetbundle_list":[{"name":"unknown",REST}],"scene_list":[]}""", false)]
    [InlineData("[]", false)]
    public void An_update_ends_whatever_the_catalogue_says(string catalogue, bool succeeds)
    {
        // Attributes take constants only, so the server's address goes in here. REST gives one
        // size as text and one as a number, and the catalogue with a single such entry is
        // accepted.
        string text = catalogue
            .Replace("URL", $"{Server.Address}/{BundlePath}")
            .Replace("REST", """ "desc":null,"windowSize":null,"androidSize":"12","iosSize":3 """);
        Server.Put($"{BundlePath}/resource_info.dat", Encoding.UTF8.GetBytes(text));

        Assert.Equal(succeeds, Update().IsDone);
    }

    [Fact]
    public void Losing_the_network_ends_a_stalled_download()
    {
        Server.Faults["sub/b"] = ServerFault.SilenceHalfWay;
        Restart(host => host with { SteppedClockStart = null });
        var updater = StartUpdate();
        updater.OnPermission();
        // In whole per cents the halfway point may read 49 or 50. Waiting for it makes sure the
        // network goes in the middle of a body and not between two files.
        Game.WaitInRealTime(() => Events.Contains("1/3:sub/b") && updater.CurrentProgress is 49 or 50);

        Game.App.Reachability = Reachability.None;
        Game.Step(2);

        Assert.True(updater.IsError);
        Assert.Equal("Network connection lost!", Bundles.Error);
    }

    [Theory]
    [InlineData("Bundles", NotAllCached)]
    [InlineData("", "Can't load local management file!")]
    public void Damaged_cache_files_are_noticed_and_the_next_update_mends_them(string folder, string error)
    {
        Update();
        // Zeros of the same length, so the size gives nothing away, and the seals stay as they
        // were. An empty folder name means the cache folder itself; GetFiles does not go down into
        // Bundles from there, so that case leaves the bundles whole.
        foreach (string file in Directory.GetFiles(Path.Join(Cache, folder)).Where(file => !file.EndsWith(".seal")))
            File.WriteAllBytes(file, new byte[new FileInfo(file).Length]);

        Bundles.Initialize("");
        Assert.Equal(error, Bundles.Error);

        Update();
        Bundles.Initialize("");
        Assert.Equal((false, "first"), (Bundles.IsError, Note("c")));
    }

    [Fact]
    public void A_bundles_name_never_becomes_a_path_on_the_device()
    {
        Server.Publish(Draft("../../../escaped"));

        Assert.True(Update().IsDone);

        // Joined to a path as it stands, the name would climb three folders. The search covers the
        // whole device folder, and the bundle must still answer to its full name.
        Assert.Empty(Directory.GetFiles(Device.Folder, "escaped*", SearchOption.AllDirectories));
        Assert.Equal("first", Note("../../../escaped"));
    }

    [Fact]
    public void Stored_bundles_are_counted_and_go_with_their_last_reference_even_in_a_cycle()
    {
        Server.Publish(Draft("a", needs: "b"), Draft("b", needs: "a"), Draft("c"));
        Update();

        Bundles.StoreAssetBundle("a");
        Bundles.StoreAssetBundleAsync("a");
        Game.WaitUntil(() => Bundles.IsReady);
        // a and b need each other, so storing a twice, once in each way, brings both to 2. Nothing
        // asked for c, so it has no reference.
        Assert.Equal((2, 2, null), (Count("a"), Count("b"), Count("c")));

        Bundles.PutAwayAssetBundle("a");
        Assert.Equal((1, 1), (Count("a"), Count("b")));
        // The last reference from outside takes both away, although they still need each other.
        Bundles.PutAwayAssetBundle("a");
        Assert.Equal((null, null), (Count("a"), Count("b")));

        static int? Count(string name) => Bundles.GetAssetBundleRef(name, out _)?.ReferencedCount;
    }

    [Fact]
    public void A_template_is_copied_from_its_bundle_by_path()
    {
        const string Sign = """{ "rect": {}, "components": [{ "type": "Text", "value": "Hello" }] }""";
        Server.Publish(Draft("ui/signs", Sign, "Sign.template"));
        Update();
        List<Text> handed = [];

        // The last part of the path names the asset and the rest names the bundle: Sign in
        // ui/signs.
        var copy = ResourceLoader.CreateFromTemplateInBundle("ui/signs/Sign");
        var text = ResourceLoader.CreateFromTemplateInBundle<Text>("ui/signs/Sign", handed.Add);

        Assert.Equal(("Hello", "Hello"), (copy?.Get<Text>()?.Value, text?.Value));
        Assert.NotSame(copy, Assert.Single(handed).SceneObject);
        Assert.Null(ResourceLoader.LoadResourceFromAssetBundle<Texture>("ui/signs/Sign"));
        // Three requests went to the bundle, the texture that came back null among them, and the
        // count stands at three.
        Assert.Equal(3, Bundles.GetAssetBundleRef("ui/signs", out _)?.ReferencedCount);
    }

    [Fact]
    public void A_scene_is_loaded_from_its_bundle_which_is_released_afterwards()
    {
        Server.Publish(Draft("scenes", """[{ "name": "Stage" }]""", "Bonus.scene"));
        var patcher = new SceneObject("Patcher").Add(
            new AssetBundlePatcher
            {
                ResourceInfoFileUrl = ContentServer.ConnectionInfo.assetBundleResInfoUrl,
                UpdateEventHandler = this,
                PatchOnStart = false,
            }
        );
        Update();
        // The update above has left a "Done" in the list, which would end the wait below at once.
        Events.Clear();
        patcher.ManualStart();
        Game.WaitUntil(() => Events.Contains("Done"));
        var loader = new AssetBundleSceneLoader(patcher.ResourceInfo, null);
        bool wasCalledBack = false;

        // Becomes true only if the callback runs before IsDone is set, so the order is checked
        // along with the call.
        loader.Start(Runner, "Bonus", changeScene: true, () => wasCalledBack = !loader.IsDone);
        Game.WaitUntil(() => loader.IsDone);

        Assert.Equal(("Bonus", true), (Game.Find("Stage").Scene.Name, wasCalledBack));
        Assert.Null(Bundles.GetAssetBundleRef("scenes", out _));
    }

    [Theory]
    [InlineData(false, "served")]
    [InlineData(true, "Game_Name")]
    public void Tables_come_from_their_bundle_unless_only_the_built_in_ones_are_wanted(bool builtInOnly, string name)
    {
        // Row 1 stands on the fifth line, and the four empty lines before it do not keep it from
        // being found.
        Server.Publish(Draft("jigsaw/datatable", "\n\n\n\n1,served\r\n", "GameTable.csv"));
        Update();

        ResourceManager.Instance.Initialize(builtInOnly, "");
        GameTable.LoadFile(ResourceManager.Instance.LoadGameDataDel);

        Assert.Equal(name, GameTable.Get(1)?.NameStrID);
    }

    [Theory]
    [InlineData("""{"ServiceVersionCode":{"Android":17,"iOS":99},"MarketUrl":{"Android":"shop"}}""", false)]
    [InlineData("""{"ServiceVersionCode":{"Android":"18"},"MarketUrl":{"Android":"shop"}}""", true)]
    [InlineData("""{"ServiceVersionCode":18}""", null)]
    public void The_version_check_compares_the_platforms_code(string answer, bool? needsUpdate)
    {
        Server.Put("version", Encoding.UTF8.GetBytes(answer));
        var version = AppVersionUrl.Instance;
        version.Initialize(new() { versionInfoUrl = Server.Address + "/version" });

        version.UpdateVersionInfo(Runner);
        // Asked again before the first answer is in, the check sends no second request, as the
        // single one counted at the end shows.
        version.UpdateVersionInfo(Runner);
        Game.WaitUntil(() => version.IsDone || version.IsError);

        // Only the Android code matters here: 17 needs no update and 18, given as text, does,
        // while the 99 for iOS is ignored. An answer of the wrong shape ends in IsError, which
        // becomes null.
        Assert.Equal(needsUpdate, version.IsDone ? version.NeedToUpdate : null);
        Assert.Single(Server.Requests);
    }

    /// <summary>
    /// Gives null when the note cannot be loaded; a draft published without a text of its own says
    /// "first".
    /// </summary>
    private static string? Note(string bundle) =>
        ResourceLoader.LoadResourceFromAssetBundle<TextAsset>($"{bundle}/Note")?.Text;

    /// <summary>The events so far, with each run of progress reports as one.</summary>
    private string Story() =>
        string.Join(' ', Events.Where((each, i) => i == 0 || each != "%" || Events[i - 1] != "%"));
}
