namespace Jigsaw.Services;

/// <summary>What every platform's game service offers. Completions come later, on the game's thread.</summary>
public interface ISocialPlatform
{
    bool IsAuthenticated { get; }
    string UserId { get; }
    string UserName { get; }
    Texture? UserImage { get; }

    void Authenticate(Action<bool> onDone);

    void ShowAchievements();

    void ShowLeaderboards();

    void ReportScore(long score, string board, Action<bool> onDone);
}
