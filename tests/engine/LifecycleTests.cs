/*
 * Pins down the order in which scene objects and components are created, started, updated and
 * destroyed, along with scene loads, routines, reparenting and tweens. Most tests attach a Probe,
 * which writes its hooks into a shared list of calls, then step the app and compare that list with
 * the expected sequence. Time passes only through the TestApp, so frame counts can be stated
 * exactly.
 */
namespace Jigsaw.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_starts()
    {
        using var app = new TestApp();

        app.Load(
            "Test",
            () =>
            {
                // A looks for B from its creation hook, although B is built after it. Finding it
                // shows that hooks wait until the whole scene has been built.
                new SceneObject("A").Add(
                    new Probe(_calls) { WhenCreated = () => _calls.Add($"finds {Scenes.Find("B")?.Name}") }
                );
                new SceneObject("B").Add(new Probe(_calls));
                new SceneObject("Off") { IsActive = false }.Add(new Probe(_calls));
            }
        );

        Assert.Equal(["A created", "finds B", "B created", "A started", "B started", "A updated", "B updated"], _calls);
    }

    [Fact]
    public void Creation_is_at_once_on_an_active_object_and_at_first_activation_otherwise()
    {
        using var app = new TestApp();
        // Inactive from the start, so adding the probe calls no hook yet.
        var late = new SceneObject("Late") { IsActive = false };

        late.Add(new Probe(_calls));
        new Template("Early", root => root.Add(new Probe(_calls))).Instantiate();
        Assert.Equal(["Early(Clone) created"], _calls);

        // Activated twice, but created only once: the second activation must add nothing to the
        // list.
        late.IsActive = true;
        late.IsActive = false;
        late.IsActive = true;
        Assert.Equal(["Early(Clone) created", "Late created"], _calls);
    }

    [Fact]
    public void A_destroyed_object_goes_with_its_children_at_the_end_of_the_frame()
    {
        using var app = new TestApp();
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent.Transform).Add(new Probe(_calls));

        parent.Destroy();
        // Destroy only marks the parent; the child can still be used until the frame ends.
        Assert.True(child.Exists());
        app.Step();

        Assert.False(child.Exists());
        Assert.Null(Scenes.Find("Parent/Child"));
        Assert.Equal("Child destroyed", _calls[^1]);
    }

    [Theory]
    [InlineData(false, "Kept Second")]
    [InlineData(true, "Kept First Second")]
    public void A_load_replaces_or_adds_and_spares_what_survives(bool additive, string left)
    {
        using var app = new TestApp();
        var built = new List<SceneObject>();
        app.App.Catalogue.AddScene("Two", () => built.Add(new SceneObject("Second")));
        app.Load("One", () => _ = new SceneObject("First"));
        new SceneObject("Kept").SurviveSceneLoads();

        // Built at once, it sleeps apart until the next frame, when it takes its place.
        var load = Scenes.Load("Two", additive)!;
        Assert.False(load.IsDone);
        // The scene's builder has already run, yet its object cannot be found before the next
        // step.
        Assert.Single(built);
        Assert.Null(Scenes.Find("Second"));
        Assert.NotNull(Scenes.Find("First"));
        Assert.Equal(["One"], Scenes.Loaded.Select(scene => scene.Name));
        app.Step();

        Assert.True(load.IsDone);
        // Only names that occur in the expected text are kept, so objects of the app itself do not
        // disturb the comparison.
        Assert.Equal(left, string.Join(' ', Scenes.ActiveObjects.Select(each => each.Name).Where(left.Contains)));
        Assert.Equal(additive, Scenes.Find("First") is not null);
    }

    [Fact]
    public void An_error_in_a_hook_is_written_with_the_log_off_and_the_frame_goes_on()
    {
        using var app = new TestApp { ExpectsErrors = true };
        Log.Enabled = false;
        // The object is active, so the hook throws during Add. The error must be caught there, or
        // the test would end at this statement.
        new SceneObject("Broken").Add(
            new Probe([]) { WhenCreated = () => throw new InvalidOperationException("boom") }
        );
        new SceneObject("Sound").Add(new Probe(_calls));

        app.Step();

        Assert.Equal(1, app.App.ErrorCount);
        Assert.Contains("boom", app.LogText);
        Assert.Contains("Sound updated", _calls);
    }

    [Fact]
    public void Running_components_stay_in_the_order_in_which_they_were_enabled()
    {
        using var app = new TestApp();
        var boxes = Enumerable.Range(0, 6).Select(i => new SceneObject($"{i}").Add(new BoxCollider())).ToArray();
        var parked = new SceneObject("Parked") { IsActive = false };
        string[] Running() => [.. Registry<BoxCollider>.Running.Select(box => box.SceneObject.Name)];

        // An inactive parent takes a collider off the list just as disabling it does: without 1, 4
        // and 2, the boxes 0, 3 and 5 remain.
        boxes[1].Transform.SetParent(parked.Transform);
        boxes[4].Transform.SetParent(parked.Transform);
        boxes[2].Enabled = false;
        Assert.Equal(["0", "3", "5"], Running());

        // What comes back joins at the end, giving 0, 3, 5, 4, 2. Taking out 0 and 3 then leaves
        // 5, 4, 2.
        boxes[4].Transform.SetParent(null);
        boxes[2].Enabled = true;
        boxes[0].Enabled = false;
        boxes[3].Enabled = false;
        Assert.Equal(["5", "4", "2"], Running());

        // Cameras are placed by their order, which moves those listed after them.
        Camera[] cameras =
        [
            .. new[] { 0, 2, 1, 3 }.Select(order => new SceneObject($"{order}").Add(new Camera { Order = order })),
        ];
        // The camera of order 1 was inserted before that of order 2, which moved up a place.
        // Removing 1 and 0 must still hit the right entries and leave 2 and 3.
        cameras[2].Enabled = false;
        cameras[0].Enabled = false;
        Assert.Equal(["2", "3"], Camera.Active.Select(camera => camera.SceneObject.Name));
    }

    [Fact]
    public void Routines_run_to_their_first_pause_at_once_and_resume_in_their_own_phase()
    {
        using var app = new TestApp();
        var host = new SceneObject("Host").Add(new Probe([]));
        // Frames are counted from here, so the expected numbers do not depend on how many the app
        // has already run.
        int first = Time.Frame;
        void Note(string what) => _calls.Add($"{what} {Time.Frame - first}");

        // Runs to its first pause in frame 0, resumes in frame 1 and again at that frame's end.
        // The last pause holds it until the end of frame 2, when the outer routine goes on.
        IEnumerator<Wait> Inner()
        {
            Note("inner");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.EndOfFrame;
        }

        IEnumerator<Wait> Outer()
        {
            yield return host.StartRoutine(Inner());
            Note("after inner");
            // Starting in frame 2, the wait is over at 11.5, so frame 12 is the first to resume.
            // The half frame keeps rounding from deciding between two frames.
            yield return Wait.Seconds(9.5f * TestApp.FrameSeconds);
            Note("timed");
            yield return Wait.Until(() => Time.Frame - first == 20);
            Note("until");
        }

        host.StartRoutine(Outer());
        Assert.Equal(["inner 0"], _calls);
        app.Step(30);

        Assert.Equal(["inner 0", "frame 1", "end 1", "after inner 2", "timed 12", "until 20"], _calls);
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_object_is_deactivated()
    {
        using var app = new TestApp();
        var host = new SceneObject("Host").Add(new Probe([]));
        IEnumerator<Wait> Late()
        {
            yield return Wait.Frame;
            _calls.Add("ran");
        }

        host.StartRoutine(Late());
        // Deactivation ends the routine, and activating the object again must not revive it,
        // however many frames follow.
        host.SceneObject.IsActive = false;
        host.SceneObject.IsActive = true;
        app.Step(3);

        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData("done", "after finally")]
    [InlineData("failed", "finally")]
    [InlineData("stopped", "finally")]
    [InlineData("stopped from its own steps", "finally")]
    [InlineData("stopped with its host's routines", "finally")]
    [InlineData("deactivated", "finally")]
    [InlineData("destroyed", "finally")]
    public void A_routine_s_finally_runs_once_however_it_ends(string ending, string expected)
    {
        using var app = new TestApp { ExpectsErrors = ending == "failed" };
        var host = new SceneObject("Host").Add(new Probe([]));
        // Declared before Steps, which reads it only after the first pause, when StartRoutine has
        // returned and the variable is set.
        Routine? routine = null;
        IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Wait.Frame;
                if (ending == "failed")
                    throw new InvalidOperationException(ending);
                // An iterator cannot be disposed while its own code runs. The steps therefore go
                // on to the next pause, where the routine ends: "finally" is written and "after"
                // is not.
                if (ending == "stopped from its own steps")
                    routine!.Stop();
                yield return Wait.Frame;
                _calls.Add("after");
            }
            finally
            {
                _calls.Add("finally");
            }
        }

        routine = host.StartRoutine(Steps());
        // The routine is now waiting at its first pause, inside the try, so any way of ending it
        // has to run the finally block. "done" and "failed" need no action here, as the steps
        // bring them about.
        if (ending == "stopped")
            routine.Stop();
        else if (ending == "stopped with its host's routines")
            host.StopAllRoutines();
        else if (ending == "deactivated")
            host.SceneObject.IsActive = false;
        else if (ending == "destroyed")
            host.SceneObject.Destroy();
        app.Step(4);

        Assert.Equal(expected, string.Join(" ", _calls));
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_unless_told_otherwise()
    {
        using var app = new TestApp();
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.LocalAngles, parent.LocalScale) = (new(4, 0, 0), new(0, 0, -90), new(2));
        var (kept, carried) = (new SceneObject("Kept").Transform, new SceneObject("Carried").Transform);
        kept.Position = carried.Position = Vector3.UnitY;

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPlacement: false);

        // A point one unit along the object's own x axis shows position, rotation and scale at
        // once: it is still at (1, 1, 0) after the move.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitY + Vector3.UnitX, kept.ToWorld(Vector3.UnitX)), 4);
        // The local (0, 1, 0) is doubled to (0, 2, 0), turned by -90 degrees to (2, 0, 0) and
        // shifted by 4, which makes (6, 0, 0).
        Assert.Equal(0, Vector3.Distance(new(6, 0, 0), carried.Position), 4);
    }

    [Fact]
    public void A_tween_that_is_replaced_never_completes_and_the_new_one_ends_exactly()
    {
        using var app = new TestApp();
        var probe = new SceneObject("Mover").Add(new Probe(_calls));

        Tween.MoveTo(
            probe.SceneObject,
            Vector3.UnitX,
            new Motion(0.2f) { OnComplete = () => _calls.Add("old arrived") }
        );
        app.Step(3);
        // Replaces the first move while it is under way. This one reports its end by a method
        // name, which nameof keeps in step with Probe.
        Tween.MoveTo(probe.SceneObject, Vector3.UnitY, new Motion(0.2f) { CompleteMessage = nameof(Probe.Arrive) });
        app.Wait(1);

        // The filter would let "old arrived" through as well, so a completion of the replaced
        // tween would show up here.
        Assert.Equal(["arrived"], _calls.Where(call => call.EndsWith("arrived")));
        // Compared without tolerance: the tween must finish on its target, not merely near it.
        Assert.Equal(Vector3.UnitY, probe.Transform.Position);
    }

    /// <summary>
    /// Records its hooks under the object's name in the list it is given; tests that need only a
    /// component to host routines pass a list that they never read.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        public Action? WhenCreated { get; init; }

        public void Arrive() => calls.Add("arrived");

        protected override void OnCreate()
        {
            // Written before the callback runs, so "A created" precedes what the callback adds,
            // and the entry stands even if the callback throws.
            calls.Add($"{SceneObject.Name} created");
            WhenCreated?.Invoke();
        }

        protected override void OnStart() => calls.Add($"{SceneObject.Name} started");

        protected override void OnUpdate() => calls.Add($"{SceneObject.Name} updated");

        protected override void OnDestroy() => calls.Add($"{SceneObject.Name} destroyed");
    }
}
