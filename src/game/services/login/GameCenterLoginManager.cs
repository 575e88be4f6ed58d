namespace Jigsaw.Services;

/// <summary>With Game Center signing in is always on, and nothing is asked.</summary>
public sealed class GameCenterLoginManager : LoginManager
{
    protected override string LoginEnabledKey => "";
}
