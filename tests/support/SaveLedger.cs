using Jigsaw.Content;
using Jigsaw.Lobbies;
using Jigsaw.Puzzle;

namespace Jigsaw.Tests;

/// <summary>
/// Keeps its own account of what was played on a device, to hold the saves against. It knows a game by the way in
/// which its pieces are cut, so every run on the device needs a seed of its own.
/// </summary>
public sealed class SaveLedger
{
    private const int MostRecords = 100;

    private readonly HashSet<string> _finished = [];

    /// <summary>The games that must be in the saves, each with the pieces that it has placed at least.</summary>
    private Dictionary<string, int> _unfinished = [];
    private int _clears;
    private PieceManager? _board;
    private PieceManager? _lastFinished;
    private GameSaveData? _inLobby;

    /// <summary>Call after every frame; gives the puzzle that was finished in it, if one was.</summary>
    public PieceManager? NoteClear()
    {
        // The controller lets go of a board that is being left, and that can still be completed in the same frame.
        var board = _board = GameController.Instance.PieceManager ?? _board;
        if (board is not { InGameEnding.SceneObject.IsActive: true } || board == _lastFinished)
            return null;

        _lastFinished = board;
        _clears++;
        _unfinished.Remove(CutOf(board));
        Assert.True(_finished.Add(CutOf(board)), "A game was finished twice.");
        return board;
    }

    /// <summary>Call after every frame; true when the cloud's copy replaced the saves in it.</summary>
    public bool NoteCloudLoad(TestGame game)
    {
        var before = _inLobby;
        _inLobby = GameController.Instance.Lobby is null ? null : game.Saves;
        if (before is null || _inLobby is null || ReferenceEquals(before, _inLobby))
            return false;

        Assert.True(Scenes.FindFirst<Setting>() is not null, "The saves were replaced unasked.");
        (_clears, _unfinished) = (_inLobby.TotalPlayCount, JoinsOf(_inLobby));
        _finished.ExceptWith(_unfinished.Keys);
        return true;
    }

    /// <summary>Call after a piece was put into its slot.</summary>
    public void NoteJoins(TestGame game) => _unfinished[CutOf(game.Board)] = game.Joined;

    public void Check(GameSaveData saves)
    {
        var games = saves.InGameSaveData;
        Assert.True(games.DistinctBy(CutOf).Count() == games.Count, "A game is doubled.");
        Assert.Distinct(games.Select(game => game.SaveKey));
        Assert.True(games.TrueForAll(SavedGameCheck.IsPlayable), "A game cannot be continued.");
        Assert.Equal((_clears, Math.Min(_clears, MostRecords)), (saves.TotalPlayCount, saves.GameHistoryData.Count));

        var joins = JoinsOf(saves);
        Assert.False(_finished.Overlaps(joins.Keys), "A finished game is still offered.");
        // A full store pushes its oldest games out.
        if (games.Count < MostRecords)
            Assert.True(
                _unfinished.All(game => joins.GetValueOrDefault(game.Key, -1) >= game.Value),
                "A game or a join is lost."
            );
        _unfinished = joins;
    }

    private static Dictionary<string, int> JoinsOf(GameSaveData saves) =>
        saves.InGameSaveData.ToDictionary(CutOf, game => game.JointCount);

    private static string CutOf(InGameSaveData game) =>
        Cut(
            game.SavedPieceList.Select(piece =>
                (piece.PieceIdentifier.Row, piece.PieceIdentifier.Col, piece.TopSideState, piece.RightSideState)
            )
        );

    private static string CutOf(PieceManager board) =>
        Cut(board.Pieces.Select(piece => (piece.CurRow, piece.CurCol, (int)piece.TopState, (int)piece.RightState)));

    private static string Cut(IEnumerable<(int Row, int Col, int Top, int Right)> pieces) =>
        string.Concat(pieces.Order().Select(piece => $"{piece.Top}{piece.Right}"));
}
