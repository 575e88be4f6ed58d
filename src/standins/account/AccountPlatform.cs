/*
 * Takes the SDK's calls by method name and answers them from a record kept on disk. Call tries the
 * device facts and the queries first and returns their results directly; any other call is looked
 * up as a request, posted to the application, and returns null. Request then checks what the call
 * needs, runs it, saves the record and sends the answer as a message to the callback object. The
 * flags for initialisation, login and games connection live only in memory, so each run needs an
 * initialize, then a new or restored login, before account requests work.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;
using static com.harlox.quarn.plugin.QuarnError;

namespace Jigsaw.StandIns;

/// <summary>The SDK's Android library and the servers behind it, answering on this machine.</summary>
internal sealed partial class AccountPlatform(Standings standings) : IAndroidTarget
{
    private readonly RecordFile<PlatformRecord> _file = new("accounts", RecordJson.Default.PlatformRecord);
    private bool _isInitialised;

    /// <summary>What must hold for a request to be served.</summary>
    [Flags]
    private enum Needs
    {
        /// <summary>
        /// Needs add up: Server is 1 + 2 = 3 and Account is 3 + 4 = 7, so HasFlag finds each single
        /// need in them.
        /// </summary>
        Initialisation = 1,
        Network = 2,
        Login = 4,
        Server = Initialisation | Network,
        Account = Server | Login,
    }

    private PlatformRecord Record => _file.Value;

    public object? Call(string method, object?[] arguments)
    {
        // Only a text can be null.
        object[] values = [.. arguments.Select(argument => argument ?? "")];
        if (values is [] && DeviceFacts.Find(method) is { } fact)
            return fact;
        // A false or a zero is boxed and therefore not null, so it counts as an answer here.
        if (Query(method, values) is { } result)
            return result;

        // Each finder returns null unless the name, the number of arguments and their types all
        // fit, so a known name with wrong arguments also ends in the exception, which reaches the
        // caller before anything is posted.
        var request =
            FindGeneralRequest(method, values)
            ?? FindAccountRequest(method, values)
            ?? FindPushRequest(method, values)
            ?? FindPageRequest(method, values)
            ?? FindGamesRequest(method, values)
            ?? throw new MissingMethodException(QuarnAndroidBridge.ClassName, method);
        App.Current.Post(request);
        return null;
    }

    private static void Send(string message, string text)
    {
        // Comparing with true covers both a missing object and a message that was not taken.
        if (Scenes.Find(QuarnCallBackObject.ObjectName)?.SendMessage($"ReceivedCallBack{message}", text) != true)
            Log.Warning("Nobody receives the answer to {0}.", message);
    }

    private static JsonObject Upload(string fileName, string base64)
    {
        // Four Base64 characters hold at most three bytes, so a buffer as long as the text is
        // large enough; length then tells how much of it to write.
        byte[] bytes = new byte[base64.Length];
        if (!RecordFolder.IsPlainName(fileName) || !Convert.TryFromBase64String(base64, bytes, out int length))
            return Reply.Failure(SDK_PARAMETER_ERROR, "An upload needs a plain file name and Base64 data.");

        string path = Path.GetFullPath(RecordFolder.PathOf("uploads", fileName));
        return RecordFolder.Try(() => WholeFile.Write(path, bytes.AsSpan(0, length)))
            ? Reply.Success(new() { ["url"] = new Uri(path).AbsoluteUri, ["name"] = fileName })
            : Reply.Failure(SDK_INTERNAL_EXCEPTION, "The upload could not be kept.");
    }

    private static bool NamesClient(string config)
    {
        try
        {
            return JsonNode.Parse(config).Find(QuarnConstKey.kCLIENT_ID).AsText().Length > 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The result of a call that answers at once; null for any other.</summary>
    private object? Query(string method, object[] values) =>
        (method, values) switch
        {
            ("getPolicyUrl", [string]) => PolicyPages.Addresses().ToCompactText(),
            ("getLastLoginProvider", []) => ProviderName(Record.LastPartner) ?? "",
            ("getPlayGameService", []) => (int)GamesState,
            ("isConnectedPlayGameService", []) => _isConnectedToGames,
            _ => null,
        };

    /// <summary>
    /// Here initialize asks only for the network, as needing initialisation would make it
    /// impossible to begin. writeGameLog bypasses Request and so sends no answer.
    /// </summary>
    private Action? FindGeneralRequest(string method, object[] values) =>
        (method, values) switch
        {
            ("initialize", [string config]) => Request("Initialize", Needs.Network, () => Initialise(config)),
            ("checkMaintenance", []) => Request(
                "CheckMaintenance",
                Needs.Server,
                () => Reply.Success(new() { ["is_open"] = true, ["message"] = "" })
            ),
            ("uploadBinary", [string name, string data]) => Request(
                "UploadBinary",
                Needs.Server,
                () => Upload(name, data)
            ),
            ("writeGameLog", [string content, string primary, string secondary]) => () =>
                RecordFolder.Append(
                    "game-log",
                    new()
                    {
                        ["content"] = content,
                        ["primaryCode"] = primary,
                        ["secondaryCode"] = secondary,
                    }
                ),
            // No link leads into a desktop window, so the handler is never called.
            ("registerDeepLinkHandler", []) => () => { },
            _ => null,
        };

    /// <summary>Initialising again is allowed, since the game does so at every change of language.</summary>
    private JsonObject Initialise(string config)
    {
        // A configuration without a client also undoes an earlier initialisation, and requests
        // that need one fail until the next good call.
        _isInitialised = NamesClient(config);
        return _isInitialised
            ? Reply.Success().With("is_open", true).With("message", "")
            : Reply.Failure(SDK_CONFIG_FAILED, "The configuration names no client.");
    }

    /// <summary>Serves a request if it can be served, keeps what it has changed, and sends the answer.</summary>
    private Action Request(string message, Needs needs, Func<JsonObject> serve) =>
        () =>
        {
            // These flags are not part of the record, so they are remembered here and put back if
            // saving fails.
            var before = (_isLoginInForce, _isConnectedToGames);
            var answer = Obstacle(needs) ?? serve();
            if (!_file.Save())
            {
                (_isLoginInForce, _isConnectedToGames) = before;
                answer = Reply.Failure(SDK_INTERNAL_EXCEPTION, "The records could not be written.");
            }

            Send(message, answer.ToCompactText());
        };

    /// <summary>The failure that keeps a request from being served; null when there is none.</summary>
    private JsonObject? Obstacle(Needs needs)
    {
        bool isCutOff =
            App.Current.Reachability == Reachability.None || StandInSettings.Account == Conduct.FailRequests;
        // The order decides which failure is told: without initialisation and without a network,
        // the answer is SDK_NOT_INITIALIZED.
        if (needs.HasFlag(Needs.Initialisation) && !_isInitialised)
            return Reply.Failure(SDK_NOT_INITIALIZED, "The SDK is not initialised.");
        if (needs.HasFlag(Needs.Login) && !IsSignedIn)
            return Reply.Failure(SDK_NO_LOGIN, "Nobody is signed in.");
        if (needs.HasFlag(Needs.Network) && isCutOff)
            return Reply.Failure(SDK_NETWORK_ERROR, "The server cannot be reached.");
        return null;
    }
}
