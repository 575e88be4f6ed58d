/*
 * Answers each overridden request through its callback before the call returns. The members
 * inherited from GameServiceImpl are not replaced, so Login and PostScoreToLeaderBoard still need
 * an activated platform.
 */
using Jigsaw.GameService.Common;
using Jigsaw.Services;
using static Jigsaw.GameService.Common.GameServiceCommon;

namespace Jigsaw.GameService;

/// <summary>A test double that answers at once, without signing in, and keeps nothing.</summary>
public sealed class GameServiceMock : GameServiceImpl
{
    public override void ShowLeaderBoard(string? id, Action? onLogin) => SafeInvoke(onLogin);

    public override void SaveToCloud(string dataToSave, string filename, Action<EResult>? onFinish) =>
        SafeInvoke(onFinish, EResult.Success);

    /// <summary>
    /// Gives Fail rather than NotExistFile, even right after a save that reported Success.
    /// </summary>
    public override void LoadFromCloud(string filename, Action<EResult, string>? onFinish) =>
        SafeInvoke(onFinish, EResult.Fail, "");

    public override void UnlockAchievement(
        string achievementID,
        float progress,
        Action<EResult>? onFinish,
        LoginErrand? errand = null
    ) => SafeInvoke(onFinish, EResult.Success);
}
