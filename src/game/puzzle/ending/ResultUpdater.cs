using Jigsaw.Content;
using Jigsaw.GameService.Common;
using Jigsaw.Generic;
using Jigsaw.Services;

namespace Jigsaw.Puzzle;

/// <summary>
/// Reports a cleared puzzle to the analytics, the leaderboard and the achievements, one request at a time.
/// </summary>
public sealed class ResultUpdater
{
    private const float Unlocked = 100;

    private int _thumbnailID;
    private EGameMode _gameMode;
    private EDifficultyLevel _difficultyLevel;
    private int _totalPlayCount;
    private int _totalPlayHour;
    private int _playSeconds;

    private static GameServiceImpl GameService => GameServiceManager.Instance.GameService!;

    public void Initialize(
        int thumbnailID,
        EGameMode gameMode,
        EDifficultyLevel difficultyLevel,
        int totalPlayCount,
        int totalPlayHour,
        int playSeconds
    )
    {
        (_thumbnailID, _gameMode, _difficultyLevel) = (thumbnailID, gameMode, difficultyLevel);
        (_totalPlayCount, _totalPlayHour, _playSeconds) = (totalPlayCount, totalPlayHour, playSeconds);
    }

    /// <param name="host">Runs the report, which ends with it.</param>
    /// <param name="onFinish">Is told whether the device was online, whatever the services answered.</param>
    public void UpdateResult(Component host, Action<bool>? onFinish) =>
        host.StartRoutine(UpdateRoutine(host, onFinish));

    /// <summary>
    /// An achievement is marked only once the service has taken it, so the next clear tries the others again.
    /// </summary>
    private static IEnumerator<Wait> UnlockAchievementsRoutine(IEnumerable<string> achievementIDs, LoginErrand errand)
    {
        foreach (string id in achievementIDs.Where(id => !GameConfig.GetAchievementOn(id)))
        {
            EResult? result = null;
            GameService.UnlockAchievement(id, Unlocked, answer => result = answer, errand);
            yield return Wait.Until(() => result is not null);
            if (result == EResult.Success)
                GameConfig.SetAchievementOn(id, true);
        }
    }

    private IEnumerator<Wait> UpdateRoutine(Component host, Action<bool>? onFinish)
    {
        var meter = PerformanceMeasure.Instance;
        meter.Begin();
        var checker = new InternetChecker();
        checker.StartCheck(host);
        yield return Wait.Until(() => checker.IsDone);
        meter.Stamp("Internet Check Done");
        if (checker.Connection == InternetChecker.EConnection.Unavailable)
        {
            onFinish?.Invoke(false);
            yield break;
        }

        ReportPlayingData();
        // Each request signs in first: a player whose sign-in fails is asked once whether to try again, not once a
        // request. The errand ends with this routine, however it ends: done, failed, or stopped with its host.
        using (var errand = new LoginErrand())
        {
            yield return host.StartRoutine(PostTimeRoutine(errand));
            meter.Stamp("Time posting done.");
            yield return host.StartRoutine(
                UnlockAchievementsRoutine(DataExtension.GetClearCountAchivementIDs(_totalPlayCount), errand)
            );
            meter.Stamp("Unlock achievement ClearCountAchivementIDs");
            yield return host.StartRoutine(
                UnlockAchievementsRoutine(DataExtension.GetTotalPlayHourAchivementIDs(_totalPlayHour), errand)
            );
            meter.Stamp("Unlock achievement TotalPlayHourAchivementIDs");
            yield return host.StartRoutine(CheckFirstClearRoutine(errand));
            meter.Stamp(nameof(CheckFirstClearRoutine));
        }

        meter.Stamp("Result Updating Total Time");
        onFinish?.Invoke(true);
    }

    private void ReportPlayingData()
    {
        var picture = ThumbnailTable.Get(_thumbnailID)!;
        Log.Info(
            "Category:{0}, Thumbnail:{1}, Difficulty:{2}, Rotation:{3}",
            picture.CategoryID,
            picture.TID,
            _difficultyLevel,
            _gameMode
        );
        AnalyticsManager.Instance.LogEvent(
            "suc_puzzle",
            [
                new("Category", picture.CategoryID),
                new("Thumbnail", picture.TID),
                new("Difficulty", _difficultyLevel.ToString()),
                new("Rotation", _gameMode.ToString()),
            ]
        );
    }

    private IEnumerator<Wait> PostTimeRoutine(LoginErrand errand)
    {
        yield return Wait.Frame;
        EResult? result = null;
        string leaderboard = DataExtension.GetLeaderBoardID(_difficultyLevel.ToCount(), _gameMode);
        GameService.PostScoreToLeaderBoard(_playSeconds * 1000L, leaderboard, answer => result = answer, errand);
        yield return Wait.Until(() => result is not null);
        Log.Info("PostTime Result: {0}", result);
    }

    private IEnumerator<Wait> CheckFirstClearRoutine(LoginErrand errand) =>
        UnlockAchievementsRoutine([DataExtension.GetFirstClearAchivementID(_gameMode, _difficultyLevel)], errand);
}
