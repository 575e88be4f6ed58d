/*
 * Starts a game run whose SDK can answer, and turns callback requests into plain return values for
 * the tests. The constructor loads a scene holding the callback object, then gives the login
 * manager handlers that only add a word to Alerts, then initialises the game services. Ask,
 * Initialise and SignIn all go through Await, which steps the run and insists on one answer.
 */
using com.harlox.quarn.plugin;
using Jigsaw.Services;

namespace Jigsaw.Tests.Services;

/// <summary>A run with the SDK's receiver, in which login alerts are only noted and settings can change.</summary>
internal sealed class ServicesApp : TestApp
{
    public ServicesApp(TestDevice? device = null)
        : this(device, []) { }

    /// <summary>
    /// The host's Setting function and the Settings property share this dictionary, so an entry
    /// written during a test counts from the next lookup. Keys it lacks fall back to the host's own
    /// value.
    /// </summary>
    private ServicesApp(TestDevice? device, Dictionary<string, string> settings)
        : base(device, host => host with { Setting = key => settings.GetValueOrDefault(key) ?? host.Setting(key) })
    {
        Settings = settings;
        Load("Services", () => new SceneObject(QuarnCallBackObject.ObjectName).Add<QuarnCallBackObject>());
        LoginManager.Instance.Initialize(
            () => Alerts.Add("retry"),
            () => Alerts.Add("needed"),
            () => Alerts.Add("failed")
        );
        GameServiceManager.Instance.Initialize(GameServiceManager.EServiceFlag.CloudSave);
    }

    public Dictionary<string, string> Settings { get; }
    public List<string> Alerts { get; } = [];
    public GameServiceImpl Games => GameServiceManager.Instance.GameService;

    /// <summary>Makes a request, does what the player would meanwhile, and gives the one answer.</summary>
    public T Await<T>(Action<Action<T>> request, Action? meanwhile = null)
    {
        // Assert.Single fails on no answer as well as on two, so a callback that fires again
        // within the later steps is caught.
        List<T> answers = [];
        request(answers.Add);
        Step(8);
        meanwhile?.Invoke();
        Step(8);
        return Assert.Single(answers);
    }

    public QuarnJSONResult Ask(Action<Action<QuarnJSONResult>> request, Action? meanwhile = null) =>
        Await(request, meanwhile);

    public QuarnJSONResult Initialise(QuarnManager.TermsParam? terms = null, bool persistLogin = false) =>
        Ask(reply =>
            QuarnManager.Instance.Initialize(
                reply,
                QuarnManager.ELogin.GameService,
                terms,
                AttributionEvent.TrackSignIn,
                Alerts.Add,
                persistLogin
            )
        );

    public QuarnJSONResult SignIn(Action? meanwhile = null, bool neededAlert = false) =>
        Ask(reply => QuarnManager.Instance.Authenticate(reply, neededAlert), meanwhile);

    public string RecordPath(string name) => Path.Join(Device.Folder, "stand-ins", name);
}
