/*
 * Checks scene changes through SceneManager and the loading of resources and templates through
 * ResourceLoader, with what each logs and calls back. The constructor registers a scene named Next
 * and opens First, whose canvas carries the tag for the loading indicator. Scene changes run over
 * several frames, so the tests wait half a second before they look at the result.
 */
using Jigsaw.Generic;

namespace Jigsaw.Tests.Foundation;

public sealed class LoadingTests : IDisposable
{
    private readonly TestApp _game = new();

    public LoadingTests()
    {
        _game.App.Catalogue.AddScene("Next", () => _ = new SceneObject("Arrived"));
        _game.Load("First", () => SceneObject.CreateUi("Canvas").Tag = IndicatorUI.MainCanvasTag);
    }

    private static IEnumerable<string> LoadedScenes => Scenes.Loaded.Select(scene => scene.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_load_covers_the_old_scene_and_calls_back_once_in_the_new_one()
    {
        List<string> calls = [];
        SceneManager.SceneLoadingCompete = () => calls.Add("hook");

        SceneManager.LoadScene(
            "Next",
            progress => calls.Add($"{progress}"),
            () => calls.Add(_game.Find("Arrived").Name)
        );
        // The flag and the indicator on the old canvas must be there as soon as LoadScene returns,
        // before any frame has run.
        Assert.True(SceneManager.IsLoading);
        Assert.NotNull(_game.TryFind("Canvas/IndicatorUI(Clone)"));
        _game.Wait(0.5f);
        Assert.Equal(("First", false), (SceneManager.PreviousSceneName, SceneManager.IsLoading));
        // A second load, without callbacks of its own, shows that the hook and the callbacks of
        // the first are used up: each appears once in the list, the hook before the caller's own.
        SceneManager.LoadScene("First");
        _game.Wait(0.5f);

        Assert.Equal(["0", "hook", "Arrived"], calls);
    }

    [Fact]
    public void An_added_scene_puts_the_one_below_to_sleep_until_it_is_closed()
    {
        SceneManager.AddScene("Next");
        _game.Wait(0.5f);
        // First is still loaded, but its objects cannot be found while Next lies on top.
        Assert.Null(_game.TryFind("Canvas"));

        SceneManager.CloseCurrentScene();
        _game.Wait(0.5f);
        // Only First is left by now, and the last scene must not be closed.
        SceneManager.CloseCurrentScene();
        _game.Wait(0.5f);

        Assert.Equal(["First"], LoadedScenes);
        Assert.Empty(_game.Find("Canvas").Transform.Children);
    }

    [Theory]
    [InlineData("Next", "Next")]
    [InlineData("Unknown", "First")]
    public void A_change_replaces_the_top_scene_if_the_new_one_exists(string asked, string loaded)
    {
        bool finished = false;

        SceneManager.ChangeCurrentScene(asked, onFinish: () => finished = true);
        _game.Wait(0.5f);

        Assert.Equal([loaded], LoadedScenes);
        // For an unknown scene the old one stays and onFinish is not called.
        Assert.Equal(asked == loaded, finished);
    }

    [Fact]
    public void A_resource_that_is_missing_or_of_another_type_is_null_without_a_word()
    {
        Assert.Null(ResourceLoader.LoadResource<Texture>("Nowhere"));
        // The template exists but is no texture, and in the next line it has no camera; a wrong
        // type gives null just as a missing path does.
        Assert.Null(ResourceLoader.LoadResource<Texture>(IndicatorUI.PREFPATH_INDICATOR));
        Assert.Null(ResourceLoader.CreateFromTemplate<Camera>(IndicatorUI.PREFPATH_INDICATOR));

        Assert.Empty(_game.LogText);
    }

    [Fact]
    public void A_failure_is_logged_with_its_path_and_calls_nothing_back()
    {
        ResourceLoader.CreateFromTemplate<Text>("Nowhere", _ => Assert.Fail());
        ResourceLoader.CreateFromTemplateInBundle<Text>("no/such/Asset", _ => Assert.Fail());
        Assert.Null(ResourceLoader.LoadResourceFromAssetBundle<Texture>("NoSlash"));
        _game.Step();

        Assert.Contains("CreatePrefab Fail! [Nowhere]", _game.LogText);
        Assert.Contains("CreatePrefabFromAssetBundle Fail! [no/such/Asset]", _game.LogText);
        Assert.Contains("LoadResource Fail! [NoSlash]", _game.LogText);
    }

    [Fact]
    public void A_copy_whose_set_up_fails_is_logged_and_goes()
    {
        // The exception from the callback does not reach the caller: it is logged with the
        // template's path, the result is null and the half-made copy is removed.
        var copy = ResourceLoader.CreateFromTemplate<IndicatorUI>(
            IndicatorUI.PREFPATH_INDICATOR,
            _ => throw new InvalidOperationException("Broken")
        );
        _game.Step();

        Assert.Null(copy);
        Assert.Empty(Scenes.FindAll<IndicatorUI>());
        Assert.Contains($"CreatePrefab Fail! [{IndicatorUI.PREFPATH_INDICATOR}]", _game.LogText);
    }
}
