using Jigsaw.GPGS;

namespace Jigsaw.Services;

/// <summary>The outside services' clients, which the application supplies before the first scene.</summary>
public sealed record OutsideServices(IPlayGames PlayGames, IAnalyticsService Analytics, IAttributionService Attribution)
{
    private static readonly ProcessWide<OutsideServices?> Supplied = new();

    public static OutsideServices Current
    {
        get => Supplied.Value ?? throw new InvalidOperationException("The outside services were not supplied.");
        set => Supplied.Value = value;
    }
}
