using com.harlox.quarn.plugin;

namespace Jigsaw.Services;

/// <summary>Who is signed in, for callers that use the SDK without the <see cref="QuarnManager"/>.</summary>
public sealed class QuarnGameStatus
{
    private static readonly ProcessWide<QuarnGameStatus> Shared = new(() => new QuarnGameStatus());

    private QuarnGameStatus() { }

    public bool SDKInitialized { get; set; }

    /// <summary>0 while nobody is signed in.</summary>
    public int GameAccountNo { get; private set; }

    public LoginProviderType CurLoginProviderType { get; set; }

    public static QuarnGameStatus GetInstance() => Shared.Value;

    public bool IsLogon() => GameAccountNo != 0;

    public void UpdateGameAccountNo(int gameAccountNo) => GameAccountNo = gameAccountNo;

    public void SelectLoginProvider(LoginProviderType provider) => CurLoginProviderType = provider;

    public void reset() => (GameAccountNo, CurLoginProviderType) = (0, LoginProviderType.NONE);
}
