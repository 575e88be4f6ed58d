using Jigsaw.Generic;
using Jigsaw.GPGS;

namespace Jigsaw.Services;

/// <summary>Holds the one game service.</summary>
public sealed class GameServiceManager : Singleton<GameServiceManager>
{
    [Flags]
    public enum EServiceFlag
    {
        None = 0,
        CloudSave = 1,
    }

    /// <summary>Null until <see cref="Initialize"/>, which the start-up calls before anything else.</summary>
    public GameServiceImpl GameService { get; private set; } = null!;

    public void Initialize(EServiceFlag serviceFlag)
    {
        GameService = new PlayGameService();
        GameService.Initialize(serviceFlag);
    }
}
