/*
 * Plays the games service that the game itself talks to, with scores and achievements in standings
 * and saved games as files in one folder. Requests with a callback go through Later, which posts
 * the work and its callback together; those for saved games pass through WithSavedGames first,
 * which turns the outcome into a status. Initialize has to come first, since its options decide
 * whether saved games are served, and Authenticate before anything that CanServe guards.
 */
using Jigsaw.GPGS;
using Jigsaw.Views;

namespace Jigsaw.StandIns;

/// <summary>A games service with one local player, who is signed out at the start of each run.</summary>
internal sealed class GamesService(Standings standings) : IPlayGames, ISavedGames
{
    private const string SavedGamesFolder = "saved-games";

    private PlayGamesOptions _options;

    public bool IsAuthenticated { get; private set; }
    public string UserId => IsAuthenticated ? "local-player" : "";
    public string UserName => IsAuthenticated ? "Player" : "";
    public Texture? UserImage => IsAuthenticated ? Icons.Piece.TextureFor(96, 96) : null;
    public ISavedGames SavedGames => this;

    private static bool IsOnline => App.Current.Reachability != Reachability.None;
    /// <summary>
    /// Read inside the posted work, so it reflects the moment of serving and not of asking.
    /// </summary>
    private bool CanServe => IsAuthenticated && IsOnline && StandInSettings.Games != Conduct.FailRequests;

    public void Initialize(PlayGamesOptions options) => _options = options;

    /// <summary>
    /// The assignment is also the outcome, so a failed attempt signs out a player who was signed
    /// in.
    /// </summary>
    public void Authenticate(Action<bool> onDone) =>
        Later(
            nameof(Authenticate),
            () => IsAuthenticated = IsOnline && StandInSettings.Games != Conduct.RefuseSignIn,
            onDone
        );

    public void SignOut() => IsAuthenticated = false;

    public void ShowAchievements() => AchievementsPage.Open(standings.Record);

    public void ShowLeaderboards() => LeaderboardPages.OpenAll(standings.Record);

    public void ShowLeaderboard(string board) => LeaderboardPages.Open(standings.Record, board);

    /// <summary>
    /// When CanServe is false the score is not posted to the standings at all, and the outcome is
    /// false.
    /// </summary>
    public void ReportScore(long score, string board, Action<bool> onDone) =>
        Later(nameof(ReportScore), () => CanServe && standings.Post(board, score), onDone);

    public void ReportProgress(string achievement, double progress, Action<bool> onDone) =>
        Later(nameof(ReportProgress), () => CanServe && standings.Advance(achievement, progress), onDone);

    // A new saved game gets its file with its first commit, so a save that fails leaves no empty one to be loaded.
    public void Open(string filename, Action<SavedGameStatus, SavedGame> onDone) =>
        WithSavedGames(nameof(Open), () => PathOf(filename), status => onDone(status, new SavedGame(filename)));

    public void Commit(SavedGame game, byte[] data, Action<SavedGameStatus> onDone) =>
        WithSavedGames(nameof(Commit), () => WholeFile.Write(PathOf(game.Filename), data), onDone);

    public void FetchAll(Action<SavedGameStatus, IReadOnlyList<SavedGame>> onDone)
    {
        var folder = new DirectoryInfo(RecordFolder.PathOf(SavedGamesFolder));
        // Filled by the work and handed over by the callback; a folder that does not exist yet
        // gives an empty list with Success.
        List<SavedGame> games = [];
        WithSavedGames(
            nameof(FetchAll),
            () => games.AddRange(folder.Exists ? folder.GetFiles().Select(file => new SavedGame(file.Name)) : []),
            status => onDone(status, games)
        );
    }

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]?> onDone)
    {
        // Stays null unless the read succeeds; a game that was opened but never committed has no
        // file and gives an empty array.
        byte[]? data = null;
        WithSavedGames(
            nameof(Read),
            () => data = File.Exists(PathOf(game.Filename)) ? File.ReadAllBytes(PathOf(game.Filename)) : [],
            status => onDone(status, data)
        );
    }

    /// <summary>
    /// Called inside the work, so a bad name throws within RecordFolder.Try and not at the caller.
    /// </summary>
    private static string PathOf(string filename) =>
        RecordFolder.IsPlainName(filename)
            ? RecordFolder.PathOf(SavedGamesFolder, filename)
            : throw new IOException($"No saved game can be named {filename}.");

    /// <summary>
    /// The first case that holds gives the status. Past the sign-in check, a false CanServe can
    /// only mean no network or the setting that fails requests.
    /// </summary>
    private void WithSavedGames(string request, Action work, Action<SavedGameStatus> onDone) =>
        Later(
            request,
            () =>
                !_options.HasSavedGames ? SavedGameStatus.NotEnabled
                : !IsAuthenticated ? SavedGameStatus.NotSignedIn
                : !CanServe ? SavedGameStatus.NetworkError
                : RecordFolder.Try(work) ? SavedGameStatus.Success
                : SavedGameStatus.StorageError,
            onDone
        );

    private void Later<T>(string request, Func<T> work, Action<T> onDone) =>
        App.Current.Post(() =>
        {
            var outcome = work();
            if (_options.WritesDebugLog)
                Log.Info("[Games stand-in] {0}: {1}", request, outcome);
            onDone(outcome);
        });
}
