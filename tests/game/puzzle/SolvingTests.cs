/*
 * Solves whole puzzles by simulated touch across levels and modes, then checks that the clear was
 * recorded once and that no game in progress stays saved.
 */
using Jigsaw.Content;

namespace Jigsaw.Tests.Puzzle;

public class SolvingTests
{
    /// <summary>
    /// Count serves as the end of the slice, so it and whatever follows it are left out.
    /// </summary>
    public static IEnumerable<object[]> EverySizeAndMode =>
        from level in Enum.GetValues<EDifficultyLevel>()[..(int)EDifficultyLevel.Count]
        from mode in new[] { EGameMode.Normal, EGameMode.Rotate }
        select new object[] { level, mode };

    [Theory]
    [MemberData(nameof(EverySizeAndMode))]
    public void A_puzzle_can_be_finished_by_touch_alone(EDifficultyLevel level, EGameMode mode)
    {
        using var game = TestGame.Playing(level, mode);
        Assert.Equal(level.ToCount(), game.Tray.Pieces.Count);

        game.Solve();
        game.WaitForEnding();
        game.Tap(Screen.Size / 2);
        game.FinishBoot();

        var clear = Assert.Single(game.Saves.GameHistoryData);
        Assert.Equal(((int)level, (int)mode), (clear.GameLevel, clear.GameMode));
        Assert.Empty(game.Saves.InGameSaveData);
    }
}
