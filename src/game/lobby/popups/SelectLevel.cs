/*
 * Presents a picture with one toggle group for the difficulty and one for the game mode, and
 * starts a game with the selection. InitComponent collects the toggles, creates the medals and
 * attaches the handlers; InitializeWithParam depends on that and then applies the requested
 * choice. A toggle change goes through Choose to UpdateSelection, which records both values and
 * shows the medal that belongs to them. StartGame passes the recorded values to the ILobbyFunction
 * from the parameter and hides the popup.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>Lets the player choose a picture's size and mode, and shows the medal that they would earn.</summary>
public sealed class SelectLevel : PopupBase
{
    internal Text TitleText = null!;
    internal Button NewGameButton = null!;
    internal Button CancelButton = null!;
    internal ToggleGroup DifficultyToggleGroup = null!;
    internal Text DifficultyText = null!;
    internal ToggleGroup GameModeToggleGroup = null!;
    internal Text GameModeText = null!;
    internal PuzzleBox PuzzleBox = null!;
    internal Transform MedalTrans = null!;

    /// <summary>
    /// Medals by their template address. They are created once and then moved in and out of
    /// MedalTrans, so a change of selection creates nothing.
    /// </summary>
    private readonly Dictionary<string, SceneObject> _medalObjectDic = [];
    /// <summary>
    /// A toggle's position is the number of its EDifficultyLevel, so the group's order must follow
    /// the enum; _gameModeToggles follows EGameMode in the same way.
    /// </summary>
    private Toggle[] _difficultyToggles = [];
    private Toggle[] _gameModeToggles = [];
    private EDifficultyLevel _currentDifficulyLevel;
    private EGameMode _currentGameMode;

    public SelectLevelParam? ParamToSelectLevel => _initParam as SelectLevelParam;

    protected override void InitializeWithParam(InitParamBase param)
    {
        base.InitializeWithParam(param);
        var choice = ParamToSelectLevel!;
        _difficultyToggles[(int)choice.difficultyLevel].IsOn = true;
        _gameModeToggles[(int)choice.gameMode].IsOn = true;

        var picture = ThumbnailTable.Get(choice.thumbnailTableID)!;
        PuzzleBox.Initialize(picture, CategoryTable.Get(picture.CategoryID)!.ImageBox, medalAddr: "");
        // Called directly as well, so that the recorded values and the medal are right even if
        // switching the toggles on has raised no event.
        UpdateSelection(choice.difficultyLevel, choice.gameMode);
    }

    public void UpdateSelection(EDifficultyLevel difficultyLevel, EGameMode gameMode)
    {
        (_currentDifficulyLevel, _currentGameMode) = (difficultyLevel, gameMode);
        MedalTrans.DetachChildren();
        // A detached medal no longer belongs to the popup and would stay visible in the scene, so
        // they are all switched off before one is chosen.
        foreach (var each in _medalObjectDic.Values)
            each.IsActive = false;

        // A combination without a created medal leaves the place empty, but the selection above is
        // already recorded.
        if (!_medalObjectDic.TryGetValue(DataExtension.GetMedalAddr(difficultyLevel, gameMode), out var medal))
            return;

        medal.Transform.SetParent(MedalTrans);
        // Clears the local placement after the change of parent, so that the medal sits at
        // MedalTrans and not where it was before.
        medal.Transform.ResetLocal();
        medal.IsActive = true;
    }

    protected override void InitComponent()
    {
        NewGameButton.Clicked += StartGame;
        NewGameButton.SetLabel(Words.Of("StartGame"));
        CancelButton.Clicked += Hide;
        TitleText.Value = Words.Of("SelectDiff");
        DifficultyText.Value = Words.Of("Piece");
        GameModeText.Value = Words.Of("Rotation");
        // Both groups are switched off before the handlers below are attached, so this plays no
        // toggle sound and changes no selection.
        _difficultyToggles = SwitchOff(DifficultyToggleGroup);
        _gameModeToggles = SwitchOff(GameModeToggleGroup);
        CreateMedals();

        if (_difficultyToggles.Length > (int)EDifficultyLevel.Count)
            Log.Error("The difficulty level count is incorrect!!");
        foreach (var (index, toggle) in _difficultyToggles.Index())
        {
            var level = (EDifficultyLevel)index;
            toggle.SetLabel(Words.Of("PieceCount", level.ToCount()));
            // The other value is read from its field when the toggle changes, not when the handler
            // is attached: with Rotate selected, picking another level keeps Rotate. The level is
            // a separate variable for each pass of the loop, so each handler keeps its own.
            toggle.ValueChanged += _ => Choose(level, _currentGameMode);
        }

        foreach (var (index, toggle) in _gameModeToggles.Index())
            toggle.ValueChanged += _ => Choose(_currentDifficulyLevel, (EGameMode)index);
    }

    // The medals that are not on show lie outside the popup.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var medal in _medalObjectDic.Values)
            medal.Destroy();
    }

    private static Toggle[] SwitchOff(ToggleGroup group)
    {
        group.SetAllOff();
        return [.. group.Toggles];
    }

    private void CreateMedals()
    {
        foreach (string path in DataExtension.CollectMedalAddr())
        {
            // An empty address or a template that cannot be created gets no entry, and
            // UpdateSelection then finds no medal for it.
            if (path.Length == 0 || ResourceLoader.CreateFromTemplate(path) is not { } medal)
                continue;

            // Every part of the medal takes the popup's layer, because setting it on the root
            // alone would leave the children on the template's layer.
            medal.Transform.DoSomethingRecursively(part => part.SceneObject.Layer = SceneObject.Layer);
            _medalObjectDic[path] = medal;
        }
    }

    private void Choose(EDifficultyLevel level, EGameMode mode)
    {
        SoundController.Instance.PlayEffect("SE_UI_Toggle_Difficult");
        UpdateSelection(level, mode);
    }

    private void StartGame()
    {
        var param = ParamToSelectLevel!;
        // The level and mode come from the fields, since the parameter still holds the choice that
        // the popup was opened with.
        param.lobbyFunction.StartGame(param.thumbnailTableID, _currentDifficulyLevel, _currentGameMode);
        Hide();
    }

    public sealed class SelectLevelParam : InitParamBase
    {
        public int thumbnailTableID;
        public EGameMode gameMode = EGameMode.None;
        public EDifficultyLevel difficultyLevel = EDifficultyLevel.None;
        public required ILobbyFunction lobbyFunction;
    }
}
