/*
 * Checks the life cycle that ComponentSingleton and InitializableComponent give to components: one
 * instance across scenes, one initialisation, and delayed calls that end with their target. Each
 * test runs in its own TestApp, and the small Manager and Counter classes stand for real
 * components.
 */
using Jigsaw.Generic;

namespace Jigsaw.Tests.Foundation;

public sealed class SingletonTests
{
    [Fact]
    public void A_component_singleton_outlives_scenes_and_turns_away_a_second_copy()
    {
        using var game = new TestApp();
        game.Load("First", () => { });
        var first = Manager.Instance;

        // The copy is added while the scene loads. Its whole scene object must be gone afterwards,
        // not just the component.
        game.Load("Second", () => new SceneObject("Copy").Add<Manager>());

        Assert.Null(game.TryFind("Copy"));
        Assert.Same(first, Manager.Instance);
        Assert.Equal(typeof(Manager).FullName, first.SceneObject.Name);
        Assert.Contains("is not single", game.LogText);
    }

    [Fact]
    public void A_destroyed_component_singleton_is_made_anew()
    {
        using var game = new TestApp();
        var first = Manager.Instance;

        first.SafeDestroy();
        game.Step();

        Assert.NotSame(first, Manager.Instance);
        Assert.True(Manager.Instance.IsRunning);
    }

    [Fact]
    public void A_component_initialises_once_though_it_is_used_before_it_wakes()
    {
        using var game = new TestApp();
        // An inactive object has not woken yet, so Use is the first to initialise it. Waking it
        // later must leave Runs at 1.
        var counter = new SceneObject("Asleep") { IsActive = false }.Add<Counter>();

        counter.Use();
        Assert.Equal(1, counter.Runs);
        counter.SceneObject.IsActive = true;
        Assert.Equal(1, counter.Runs);
    }

    [Fact]
    public void A_delayed_call_never_runs_at_once_and_ends_with_its_target()
    {
        using var game = new TestApp();
        var (kept, doomed) = (new SceneObject("Kept").Add<Counter>(), new SceneObject("Doomed").Add<Counter>());
        List<string> calls = [];

        // Even a delay of 0 waits for a later frame, which is why the list is still empty below.
        kept.DelayAction(0, () => calls.Add("soon"));
        doomed.DelayAction(0.5f, () => calls.Add("never"));
        doomed.SafeDestroy();
        Assert.Empty(calls);

        game.Wait(1);
        Assert.Equal(["soon"], calls);
    }

    private sealed class Manager : ComponentSingleton<Manager>;

    private sealed class Counter : InitializableComponent
    {
        public int Runs { get; private set; }

        public void Use() => InitComponentOnce();

        protected override void InitComponent() => Runs++;
    }
}
