using Jigsaw.Services;

namespace Jigsaw.GPGS;

/// <summary>The Google Play Games client.</summary>
public interface IPlayGames : ISocialPlatform
{
    ISavedGames SavedGames { get; }

    void Initialize(PlayGamesOptions options);

    void SignOut();

    void ShowLeaderboard(string board);

    /// <param name="progress">100 unlocks the achievement.</param>
    void ReportProgress(string achievement, double progress, Action<bool> onDone);
}

public readonly record struct PlayGamesOptions(bool HasSavedGames, bool WritesDebugLog);
