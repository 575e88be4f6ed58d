using Jigsaw.Content;

namespace Jigsaw.Puzzle;

// Each step does its work and starts the next in the following frame: a board of 540 built in one frame would make that
// frame far longer than the others. The pieces and the board under them stay hidden until the last step, so that no
// frame shows a board half built.
public sealed partial class PieceManager
{
    private const string _puzzleBoardName = "PuzzleBoard";
    private const string _backgroundBoardName = "Background";
    private const float _basicRowNum = 3;
    private const float _visiblePieceSize = 1;

    /// <summary>The pitch at which the pieces first lie.</summary>
    private const float _unitOffset = 1.5f;

    private const float LooseDepth = -0.2f;
    private const float SlotDepth = 0.5f;
    private const float PictureDepth = 1;
    private const float SensitivityPerLevel = 0.005f;
    private const float RowsPerShadowReach = 9;

    private SceneObject _puzzleBoard = null!;
    private SceneObject _backgroundBoard = null!;
    private Renderer _guide = null!;

    /// <summary>The faint picture under the slots.</summary>
    internal Renderer Guide => _guide;
    private bool _initByLoadFlag;

    /// <summary>The stored game that the board is being built from, until it stands.</summary>
    private InGameSaveData? _savedBoard;

    /// <summary>A hidden copy of the picture, for the preview.</summary>
    public SceneObject PreCompleteImage { get; private set; } = null!;

    private Vector2 GridSize => new(_cols, _rows);

    /// <summary>Row by row, from the bottom left.</summary>
    private IEnumerable<(int Row, int Col)> Cells =>
        from row in Enumerable.Range(0, _rows)
        from col in Enumerable.Range(0, _cols)
        select (row, col);

    /// <summary>The texture of a kind for four side shapes; null when there is none.</summary>
    public static Texture? GenerateNormalMapOrOutline(
        ESideState top,
        ESideState bottom,
        ESideState right,
        ESideState left,
        EPieceMakeSort pieceMakeSort
    )
    {
        string prefix = pieceMakeSort switch
        {
            EPieceMakeSort.Normal => "Texture/N",
            EPieceMakeSort.Outline => "Texture/O",
            _ => "Texture/M",
        };
        return Resources.Load<Texture>(prefix + Letter(top) + Letter(right) + Letter(bottom) + Letter(left));
    }

    public IEnumerator<Wait> BuildPuzzleBoard(InGameSaveData? inGameSaveData)
    {
        // The game is in play, and saved when the window closes, only from the last step: a board still being built
        // would be saved with its pieces where they were cut, not where the player left them.
        (_initByLoadFlag, _inGameSaveData, _savedBoard) = (inGameSaveData is not null, null, inGameSaveData);
        _entirePieceListForThisGame.Clear();
        TableBackground.Transform.LocalScale *= _rows / _basicRowNum;
        CameraController.Initialize(
            2 * _cols + 3,
            2 * _rows + 3,
            _cols,
            _rows,
            ((int)_difficultyLevel + 1) * SensitivityPerLevel
        );
        CameraController.LocateToStandardPosition();
        _puzzleBoard =
            Scenes.Find(_puzzleBoardName)
            ?? new SceneObject(_puzzleBoardName) { Transform = { LocalPosition = new(0, 0, LooseDepth) } };
        _puzzleBoard.IsActive = false;
        yield return RunStep(
            inGameSaveData is null ? BuildPuzzlePieces() : LoadPuzzlePiece(inGameSaveData.SavedPieceList),
            "pieces"
        );
    }

    /// <summary>Cuts a new puzzle: one fair draw gives each inner edge its tab and its blank.</summary>
    public IEnumerator<Wait> BuildPuzzlePieces()
    {
        LayOutPieces();
        foreach (var (row, col) in Cells)
        {
            var bottom = row == 0 ? ESideState.Wall : Counterpart(_pieceArray[row - 1, col].TopState);
            var top = row == _rows - 1 ? ESideState.Wall : DrawSide();
            var right = col == _cols - 1 ? ESideState.Wall : DrawSide();
            var left = col == 0 ? ESideState.Wall : Counterpart(_pieceArray[row, col - 1].RightState);
            ShapePiece(row, col, top, bottom, right, left, isTurned: _gameMode != EGameMode.Normal);
        }
        yield return RunStep(BuildBackgroundBoard(), "picture");
    }

    public IEnumerator<Wait> BuildBackgroundBoard()
    {
        _backgroundBoard = Place(new SceneObject(_backgroundBoardName) { IsActive = false });
        var guide = new SceneObject("Guide", _backgroundBoard.Transform);
        _guide = guide.Add(new Renderer { Mesh = Mesh.Quad, Material = new Material(GrayScaleShader, Blend.Backdrop) });
        _guide.Properties.MainTexture = _puzzleTexuture;
        PreCompleteImage = MakePicture(nameof(PreCompleteImage), new Material(PreCompleteImageShader, Blend.Alpha));
        PreCompleteImage.IsActive = false;
        yield return RunStep(BuildPieceBackground(), "slots");
    }

    public IEnumerator<Wait> BuildPieceBackground()
    {
        foreach (var (row, col) in Cells)
            _backgroundPieceArray[row, col] = MakeSlot(_pieceArray[row, col]);
        yield return RunStep(DecideInitArrange(_savedBoard), "arrangement");
    }

    public IEnumerator<Wait> DecideInitArrange(InGameSaveData? inGameSaveData)
    {
        // In the order in which they were made, which is the order in which they are drawn among equals.
        _puzzleBoard.IsActive = true;
        _backgroundBoard.IsActive = true;
        MakePieceListRandom();
        _inGameSaveData = inGameSaveData ?? NewSaveData();
        if (_initByLoadFlag)
        {
            PreRepositBeforeArrange(_inGameSaveData.SavedPieceList);
            PreDecideInitState();
        }
        MakePieceScrolArrange();
        PieceSideScrollViewRoot.IsActive = false;
        TimerScript.StartTimer(_inGameSaveData.PlayTime);
        DeclareCovers();
        ReceiveInitEndEvent();
        yield return Wait.Frame;
    }

    public void MakePieceListRandom()
    {
        List<Piece> remaining = [.. _entirePieceListForThisGame];
        _entirePieceListForThisGame.Clear();
        while (remaining.Count > 0)
        {
            int index = Rng.Range(0, remaining.Count);
            remaining[index].Look.SetRank(_entirePieceListForThisGame.Count);
            _entirePieceListForThisGame.Add(remaining[index]);
            remaining.RemoveAt(index);
        }
    }

    private static char Letter(ESideState side) =>
        side switch
        {
            ESideState.Joint => 'A',
            ESideState.Inverter => 'B',
            ESideState.Wall => 'C',
            _ => 'F',
        };

    private static ESideState DrawSide() => Rng.Range(0, 2) == 0 ? ESideState.Joint : ESideState.Inverter;

    private static ESideState Counterpart(ESideState side) =>
        side == ESideState.Joint ? ESideState.Inverter : ESideState.Joint;

    private Routine RunStep(IEnumerator<Wait> step, string name) => StartRoutine(FromTheNextFrame(step, name));

    private IEnumerator<Wait> FromTheNextFrame(IEnumerator<Wait> step, string name)
    {
        yield return Wait.Frame;
        Log.Info("Building the {0}", name);
        yield return StartRoutine(step);
        Log.Info("Built the {0}", name);
    }

    /// <summary>The middle of a cell of the picture.</summary>
    private Vector2 CentreOf(int row, int col) => new Vector2(col + 0.5f, row + 0.5f) - GridSize / 2;

    private void LayOutPieces()
    {
        _gameState = EGamseState.GameStart;
        foreach (var (row, col) in Cells)
        {
            var piece = _pieceArray[row, col] = PieceTemplate.Instantiate(_puzzleBoard.Transform).Get<Piece>()!;
            piece.Transform.LocalPosition = new Vector3(CentreOf(row, col) * _unitOffset, 0);
            piece.Transform.LocalScale = new Vector3(Piece.MeshSize);
            piece.PuzzleBoard = _puzzleBoard;
            _entirePieceListForThisGame.Add(piece);
        }
    }

    private void ShapePiece(
        int row,
        int col,
        ESideState top,
        ESideState bottom,
        ESideState right,
        ESideState left,
        bool isTurned
    )
    {
        var piece = _pieceArray[row, col];
        piece.InitPiece(row, col, isTurned, _visiblePieceSize, inGamePieceSaveData: null);
        piece.SetBoxColliderShape(top, bottom, right, left);
        piece.Look.ShadowReach = _rows / RowsPerShadowReach;
        piece.Look.Dress(
            _puzzleTexuture,
            new Rect(col - 1, row - 1, Piece.MeshSize, Piece.MeshSize).Scaled(Vector2.One / GridSize),
            piece.Extent,
            ShapeSheets.Cell(top, bottom, right, left)
        );
    }

    private void ShowGuide(bool isShown) => _guide.Enabled = isShown;

    private SceneObject MakePicture(string name, Material material)
    {
        var picture = Place(new SceneObject(name));
        picture.Add(new Renderer { Mesh = Mesh.Quad, Material = material }).Properties.MainTexture = _puzzleTexuture;
        return picture;
    }

    /// <summary>Lays an object's unit square over the picture.</summary>
    private SceneObject Place(SceneObject picture)
    {
        picture.Transform.LocalScale = new Vector3(GridSize, 1);
        picture.Transform.LocalPosition = new Vector3(0, 0, PictureDepth);
        return picture;
    }

    /// <summary>
    /// Has each piece at rest in its slot say that it covers its cell once its neighbours are at rest in theirs too,
    /// as their tabs then fill its blanks.
    /// </summary>
    private void DeclareCovers()
    {
        foreach (var (row, col) in Cells)
            _pieceArray[row, col].Look.Face.Covers = IsCovered(row, col) ? PieceLook.Cell : null;
    }

    private bool IsCovered(int row, int col)
    {
        foreach (
            var (r, c) in (ReadOnlySpan<(int, int)>)
                [(row, col), (row - 1, col), (row + 1, col), (row, col - 1), (row, col + 1)]
        )
            if (
                r >= 0
                && r < _rows
                && c >= 0
                && c < _cols
                && _pieceArray[r, c] is not { JointToBackgroundFlag: true, Look.Enabled: false }
            )
                return false;
        return true;
    }

    private BackgroundPiece MakeSlot(Piece piece)
    {
        var slot = BackgroundPieceTemplate.Instantiate().Get<BackgroundPiece>()!;
        slot.SetBoxCollider(piece.BoxCollider);
        slot.Transform.LocalScale = new Vector3(Piece.MeshSize);
        slot.Transform.Position = new Vector3(CentreOf(piece.CurRow, piece.CurCol), SlotDepth);
        slot.Transform.SetParent(_backgroundBoard.Transform);
        slot.InitPieceBackground(piece.CurRow, piece.CurCol);
        var shape = ShapeSheets.Cell(piece.TopState, piece.BottomState, piece.RightState, piece.LeftState);
        slot.Outline.Mesh = new Mesh().AddQuad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, uv: shape);
        slot.Outline.Mesh.CropQuad(PieceLook.Crop(piece.Extent));
        slot.Outline.Properties.MainTexture = ShapeSheets.Of(EPieceMakeSort.Outline);
        return slot;
    }
}
