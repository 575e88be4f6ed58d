namespace Jigsaw.GameService.Common;

/// <summary>How an operation of the game service ended.</summary>
public enum EResult
{
    Success,
    Fail,

    /// <summary>The player has turned signing in off, or refused an alert.</summary>
    LoginDisabled,

    /// <summary>The cloud holds no saved game of that name.</summary>
    NotExistFile,
}
