using Jigsaw.Desktop;

namespace Jigsaw.Tests;

/// <summary>
/// The whole game in a fresh process state, with no window, on a stepped clock. It belongs to the thread that made
/// it, so a test that uses one is never async. An uncaught error fails the test in the frame in which it happens.
/// </summary>
public class TestApp : IDisposable, IAudioOutput
{
    public const float FrameSeconds = 1 / 60f;

    private readonly StringWriter _log = new();
    private readonly bool _ownsDevice;

    public TestApp(TestDevice? device = null, Func<Host, Host>? adjust = null)
    {
        (Device, _ownsDevice) = (device ?? new TestDevice(), device is null);
        var host = new Host
        {
            DataFolder = Device.Folder,
            CacheFolder = Path.Join(Device.Folder, "cache"),
            AssetFolder = TestAssets.Folder,
            StoreFile = Device,
            Setting = Settings.Load(Device.Settings),
            Seed = 1,
            SteppedClockStart = new DateTime(2024, 5, 12, 13, 45, 0),
            ErrorOutput = _log,
            Audio = this,
            OpenUrl = OpenedUrls.Add,
        };
        App = Wiring.Start(adjust?.Invoke(host) ?? host);
    }

    /// <summary>Runs between two frames.</summary>
    public event Action? Stepped;

    public App App { get; }
    public TestDevice Device { get; }

    /// <summary>All that was logged so far.</summary>
    public string LogText => _log.ToString();

    /// <summary>Every clip that was started, in order.</summary>
    public List<TestVoice> Sounds { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether uncaught errors are left for the test itself to judge.</summary>
    public bool ExpectsErrors { get; init; }

    /// <summary>More than <see cref="FrameSeconds"/> plays a slow machine.</summary>
    public float SecondsPerStep { get; init; } = FrameSeconds;

    /// <summary>The texts that are on screen.</summary>
    public IEnumerable<string> Texts => Scenes.FindAll<ILabel>().Select(label => label.Value);

    /// <summary>Loads a scene of the catalogue, or the one that <paramref name="build"/> makes.</summary>
    public void Load(string scene, Action? build = null)
    {
        if (build is not null)
            App.Catalogue.AddScene(scene, build);
        Assert.NotNull(Scenes.Load(scene));
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            App.Step(SecondsPerStep);
            if (App.ErrorCount > 0 && !ExpectsErrors)
                Assert.Fail(LogText[LogText.IndexOf("Uncaught", StringComparison.Ordinal)..]);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / SecondsPerStep));

    /// <summary>Steps until a condition holds, and fails when it does not within the time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 20)
    {
        for (double end = Time.Now + seconds; !condition(); Step())
            if (Time.Now > end)
                Assert.Fail($"Still waiting after {seconds} s. On screen: {string.Join(" | ", Texts)}");
    }

    /// <summary>Runs frames in which no game time passes until a condition holds, for a run on the real clock.</summary>
    public void WaitInRealTime(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    App.Step(0);
                    return condition();
                },
                TimeSpan.FromSeconds(20)
            )
        );

    /// <summary>The last active object whose path ends like this, as in "Panel/LeftButton"; null when there is none.</summary>
    public SceneObject? TryFind(string pathEnd) =>
        Scenes.ActiveObjects.LastOrDefault(each =>
            pathEnd.EndsWith(each.Name, StringComparison.Ordinal)
            && $"/{each.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal)
        );

    public SceneObject Find(string pathEnd) =>
        TryFind(pathEnd) ?? throw new InvalidOperationException($"No active object at {pathEnd}.");

    public Vector2 PlaceOf(string pathEnd) => Inspection.ScreenCentre(Find(pathEnd));

    /// <summary>Whether a tap on the middle of a control would reach it.</summary>
    public static bool CanPress(Control control)
    {
        var place = Inspection.ScreenCentre(control.SceneObject);
        List<SceneObject> hits = [];
        EventSystem.Raycast(place, hits);
        return Rect.Unit.Scaled(Screen.Size).Contains(place)
            && hits is [var top, ..]
            && top.GetInParents<Control>() == control;
    }

    public void Press(Vector2 at, int finger = 0)
    {
        Input.Queue.Press(at, finger);
        Step();
    }

    public void Move(Vector2 to, int finger = 0)
    {
        Input.Queue.Move(to, finger);
        Step();
    }

    public void Release(int finger = 0)
    {
        Input.Queue.Release(finger);
        Step();
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Tap(string pathEnd) => Tap(PlaceOf(pathEnd));

    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Press(from);
        for (int step = 1; step <= steps; step++)
            Move(Vector2.Lerp(from, to, (float)step / steps));
        Release();
    }

    public void PressBack()
    {
        Input.Queue.PressBack();
        Step();
    }

    /// <summary>Ends the run as a kill would; call <see cref="App.Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        App.Dispose();
        if (_ownsDevice)
            Device.Dispose();
    }

    IVoice IAudioOutput.Play(AudioClip clip, float volume, bool loop)
    {
        Sounds.Add(new TestVoice(clip.Name, loop) { Volume = volume });
        return Sounds[^1];
    }
}
