using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Lobbies;

namespace Jigsaw.Puzzle;

/// <summary>
/// Runs one puzzle. The board is centred on the origin, with row 0 at the bottom and column 0 at the left, and a
/// smaller z is nearer the viewer.
/// </summary>
public sealed partial class PieceManager : Component
{
    private readonly List<Piece> _entirePieceListForThisGame = [];
    private Piece[,] _pieceArray = null!;
    private BackgroundPiece[,] _backgroundPieceArray = null!;
    private Texture _puzzleTexuture = null!;
    private int _rows;
    private int _cols;
    private int _thumbnailID;
    private EGameMode _gameMode;
    private EDifficultyLevel _difficultyLevel;
    private EGamseState _gameState;
    private Action? _returnToMainAction;
    private bool _openingAnimEndFlag;
    private bool _InitEndFlag;

    public required Light InGameLight { get; init; }
    public required Timer TimerScript { get; init; }
    public required InGameOpening InGameOpening { get; init; }
    public required InGameEnding InGameEnding { get; init; }
    public required InGameUI InGameUI { get; init; }
    public required CameraController CameraController { get; init; }
    public required SceneObject TableBackground { get; init; }
    public required SceneObject PieceSideScrollViewRoot { get; init; }
    public required Template PuzzleBoxTemplate { get; init; }
    public required Template PieceTemplate { get; init; }
    public required Template BackgroundPieceTemplate { get; init; }
    public required Shader GrayScaleShader { get; init; }
    public required Shader PreCompleteImageShader { get; init; }

    /// <summary>Every piece, in the shuffled order of this game.</summary>
    public IReadOnlyList<Piece> Pieces => _entirePieceListForThisGame;

    /// <summary>Whether the opening is over and the picture not yet complete.</summary>
    public bool IsPlaying => _openingAnimEndFlag && _inGameSaveData is not null;

    public Piece PieceAt(int row, int col) => _pieceArray[row, col];

    public BackgroundPiece SlotOf(Piece piece) => _backgroundPieceArray[piece.CurRow, piece.CurCol];

    /// <summary>Builds the board, for a new game or from a saved one, while the opening plays.</summary>
    public void InitGame(GameInitArgument gameInitArgument, Action? returnToMainAction, InGameSaveData? inGameSaveData)
    {
        Log.Info("퍼즐 인게임 진입");
        Log.Info("########### new width : " + Screen.Width);
        Log.Info("########### newe height : " + Screen.Height);
        DragThresholderAdjuster.Instance.Init();
        InitGameAttribute(gameInitArgument, inGameSaveData);
        (_arrangeState, _returnToMainAction) = (EArrangeState.ScrollArrange, returnToMainAction);
        InGameOpening.ShowOpeningAnim();
        StartRoutine(BuildPuzzleBoard(inGameSaveData));
    }

    public void InitGameAttribute(GameInitArgument argument, InGameSaveData? saved)
    {
        _difficultyLevel = argument.DifficultyLevel;
        (_thumbnailID, _gameMode, _rows, _cols, _pieceMoveNum) = saved is null
            ? (argument.ThumbnailTid, argument.GameMode, argument.Row, argument.Col, 0)
            : (saved.ThumbnailTid, (EGameMode)saved.GameMode, saved.MaxRowNum, saved.MaxColNum, saved.MoveCount);
        _puzzleTexuture = ResourceManager.Instance.LoadOriginalImage(_thumbnailID)!;
        _puzzleTexuture.Prefetch();
        InGameOpening.InitComponent(MakePuzzleBox(), ReceiveOpeningAnimEndEvent);
        InGameOpening.FillBox(_puzzleTexuture);

        (_gameState, _touchState) = (EGamseState.GameNotStart, ETouchInputState.DragEnd);
        _pieceArray = new Piece[_rows, _cols];
        _backgroundPieceArray = new BackgroundPiece[_rows, _cols];
        // Whole halves: with an even count the border lies half a cell outside the picture.
        (_topBorder, _rightBorder) = (argument.Row / 2 + 0.5f, argument.Col / 2 + 0.5f);
        (_bottomBorder, _leftBorder) = (-_topBorder, -_rightBorder);
        PuzzleSounds.StartMusic();
    }

    public void ReceiveOpeningAnimEndEvent()
    {
        _openingAnimEndFlag = true;
        if (_InitEndFlag)
            StartGame();
    }

    public void ReceiveInitEndEvent()
    {
        _InitEndFlag = true;
        if (_openingAnimEndFlag)
            StartGame();
    }

    public void StartGame()
    {
        InGameLight.SceneObject.IsActive = true;
        PieceSideScrollViewRoot.IsActive = true;
        InGameOpening.SceneObject.IsActive = false;
        InGameUI.SceneObject.IsActive = true;
        Log.Info("###################LIGHT STATE : " + InGameLight.IsRunning);
        Log.Info("###################LIGHT POSITION : " + InGameLight.Transform.Position);
        Log.Info("###################LIGHT ROTATION : " + InGameLight.Transform.Rotation);

        // A game that was left during the glint of its last join was stored with a full board.
        if (JoinedCount == Pieces.Count)
            ProcessInGameEnd();
    }

    protected override void OnStart()
    {
        // Opened as the very first scene, there are no tables and no picture yet.
        if (GameController.Instance.State == GameController.EState.None)
            Scenes.Load(GameController.Instance.LobbyScene);
        else
            PopupController.Instance.Initialize("Canvas/Popup");
    }

    protected override void OnUpdate()
    {
        if (_gameState == EGamseState.GameStart && _dragEnableFlag)
            CheckDragInput(null);
    }

    private SceneObject MakePuzzleBox()
    {
        var picture = ThumbnailTable.Get(_thumbnailID)!;
        var box = PuzzleBoxTemplate.Instantiate().Get<PuzzleBox>()!;
        box.Initialize(picture, CategoryTable.Get(picture.CategoryID)?.ImageBox ?? "", "");
        return box.SceneObject;
    }
}
