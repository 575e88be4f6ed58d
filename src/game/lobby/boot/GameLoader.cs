using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Puzzle;
using Jigsaw.Services;

namespace Jigsaw.Lobbies;

/// <summary>
/// Boots the lobby scene each time it is loaded. A full load also fetches the texts and tables and signs in; a short
/// one only builds the lobby.
/// </summary>
public sealed partial class GameLoader : Component
{
    private static readonly ProcessWide<bool> _loadable = new();

    internal GameLoadingInfo _loadingInfo = null!;
    internal LobbyObject _lobbyObject = null!;
    internal ZimraTerms _zimraTerms = null!;

    public Action<Lobby>? OnFinishLoading { get; set; }

    /// <summary>Null until this load has built it.</summary>
    public Lobby? Lobby { get; private set; }

    public bool IsLoadingFinish { get; private set; }

    public static void StaticInitialize() => Reset(reloadData: true);

    /// <summary>Chooses between a full and a short load for the next boot.</summary>
    public static void Reset(bool reloadData) => _loadable.Value = reloadData;

    public static void UnloadAll()
    {
        SoundController.Instance.Destroy();
        PopupController.Instance.Destroy();
        GameDataManager.Instance.Destroy();
        GameTextManager.Instance.Destroy();
    }

    public void Load() => StartRoutine(MainRoutine());

    /// <summary>Tells the player what is loading now.</summary>
    public void SetCurrentUI(string text)
    {
        Log.Info(text);
        _loadingInfo.SetVisibleLoadingStepText(true);
        _loadingInfo.SetLoadingStepText(text);
        _loadingInfo.SetPercent(GameLoadingInfo.INVALID_PERCENT);
    }

    protected override void OnCreate()
    {
        if (_lobbyObject.IsValid())
            _lobbyObject.Init();
        else
            Log.Error("The lobby object wasn't assigned.");
    }

    protected override void OnStart() => Load();

    private IEnumerator<Wait> MainRoutine()
    {
        IsLoadingFinish = false;
        Log.Info("Start Main Routine !!!");
        PopupController.Instance.Initialize("Canvas/Popup");
        // An alert that went with the last scene will never be answered.
        LoginManager.Instance.ClearAlertCondition();
        _lobbyObject.lobbyUI.SceneObject.IsActive = true;
        _lobbyObject.lobbyUI.ShowLoadingUI();
        _loadingInfo.SetVisibleUpdatingUI(false);
        var indicator = Dialogs.ShowBusy();

        bool isFullLoad = _loadable.Value;
        if (isFullLoad)
        {
            // The loading screen needs its texts before it is known where content will come from.
            GameTextManager.Instance.Initialize(GameConfig.Language, ResourceManager.LoadGameTextFromResourceDel);
            yield return RunStep(PatchRoutine(), "PatchRoutine time : {0}");
            yield return RunStep(LoadDataTableRoutine(), "LoadDataTableRoutine time : {0}");
            yield return RunStep(QuarnLoginRoutine(), "QuarnLoginRoutine time : {0}");
            _loadable.Value = false;
        }

        yield return RunStep(GameResourceRoutine(isFullLoad), "GameResourceRoutine time : {0}");
        yield return RunStep(FinishRoutine(), "FinishRoutine time : {0}");
        Log.Info("Loading Finish!!!");
        indicator.Hide();
        IsLoadingFinish = true;
    }

    private Routine RunStep(IEnumerator<Wait> step, string timeFormat)
    {
        return StartRoutine(Timed());

        IEnumerator<Wait> Timed()
        {
            double start = Time.Real;
            yield return StartRoutine(step);
            Log.Info(timeFormat, (float)(Time.Real - start));
        }
    }

    private IEnumerator<Wait> LoadDataTableRoutine()
    {
        SetCurrentUI(Words.Of("Msg_DataLoading"));
        yield return Wait.Frame;
        if (!LoadTables(ResourceManager.Instance.LoadGameDataDel, ResourceManager.Instance.LoadGameTextDel))
        {
            // Rows name texts, so both kinds of table come from the same source.
            Log.Warning("The tables cannot be used, so the built-in ones are loaded.");
            LoadTables(ResourceManager.LoadGameDataFromResourceDel, ResourceManager.LoadGameTextFromResourceDel);
        }

        // The terms and the sign-in's questions come before the lobby, and their buttons click too.
        SoundTables.RefillSoundController();

        static bool LoadTables(GameDataGenerator.LoadTextDel data, GameTextGenerator.LoadTextDel texts)
        {
            bool hasData = GameDataManager.Instance.Initialize(data);
            return GameTextManager.Instance.Initialize(GameConfig.Language, texts) && hasData;
        }
    }

    private IEnumerator<Wait> GameResourceRoutine(bool isFullLoad)
    {
        SetCurrentUI(Words.Of("Msg_ResourceLoading"));
        GameSaveLoadManager.Instance.InitGameSaveData();
        StartSounds(isFullLoad);
        var lobby = BuildLobby();
        yield return Wait.Frame;

        if (GameConfig.ShowTutorial)
        {
            lobby.ShowTutorial();
            GameConfig.ShowTutorial = false;
        }
    }

    /// <param name="isFilled">
    /// Whether the table step has filled the sounds already. A click on the terms or on a sign-in question may still
    /// be sounding then, so only the music stops, to start again from its beginning as after a new fill.
    /// </param>
    private static void StartSounds(bool isFilled)
    {
        if (isFilled)
            SoundController.Instance.StopBGM();
        else
            SoundTables.FillSoundController();
        SoundTables.ApplyStoredVolumes();
        SoundController.Instance.PlayBGM("BGM_LOBBY_01");
    }

    private Lobby BuildLobby()
    {
        var (ui, mainTable, newGames, gamesInProgress, tutorial) = _lobbyObject;
        var lobby = Lobby = new Lobby();
        GameController.Instance.SetLobby(lobby);
        ui.Initialize(lobby);
        mainTable.Initialize(lobby);
        newGames.Initialize(lobby);
        gamesInProgress.Initialize(lobby);
        // This shows the table with its title and buttons, which stay: hiding them until the finish left the table bare
        // for the frames in between. Its taps wait for the finish all the same.
        lobby.Initialize(ui, mainTable, newGames, gamesInProgress, tutorial);
        return lobby;
    }

    private IEnumerator<Wait> FinishRoutine()
    {
        SetCurrentUI(Words.Of("Msg_LoadDone"));
        _loadingInfo.SetVisibleLoadingStepText(false);
        yield return Wait.Frame;

        _lobbyObject.mainTable.IsReady = true;
        _lobbyObject.lobbyUI.ShowMainTableUI();
        OnFinishLoading?.Invoke(Lobby!);
    }

    /// <summary>The scene's objects that make up the lobby.</summary>
    public sealed record LobbyObject(
        LobbyUI lobbyUI,
        MainTable mainTable,
        Category newGameCategory,
        Category gameContinueCategory,
        Tutorial tutorial
    )
    {
        public bool IsValid() =>
            SceneReferences.AreSet(lobbyUI, mainTable, newGameCategory, gameContinueCategory, tutorial);

        public void Init()
        {
            SceneReferences.SetActive(false, lobbyUI, newGameCategory, gameContinueCategory, tutorial);
            mainTable.SceneObject.IsActive = true;
        }
    }
}
