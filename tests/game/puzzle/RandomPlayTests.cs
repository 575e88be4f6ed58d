/*
 * Plays seeded random moves on puzzles of several sizes, then solves what is left and waits for
 * the ending, to check that random handling leaves a puzzle finishable.
 */
using Jigsaw.Content;

namespace Jigsaw.Tests.Puzzle;

public class RandomPlayTests
{
    [Theory]
    [InlineData(1, EDifficultyLevel.X15, EGameMode.Normal)]
    [InlineData(2, EDifficultyLevel.X15, EGameMode.Rotate)]
    [InlineData(3, EDifficultyLevel.X15, EGameMode.Rotate)]
    [InlineData(4, EDifficultyLevel.X60, EGameMode.Normal)]
    [InlineData(5, EDifficultyLevel.X60, EGameMode.Rotate)]
    [InlineData(6, EDifficultyLevel.X135, EGameMode.Rotate)]
    public void Random_play_leaves_a_puzzle_that_can_be_finished(int seed, EDifficultyLevel level, EGameMode mode)
    {
        // Host and player share the seed, so that a failing row can be replayed.
        using var game = TestGame.Playing(level, mode, adjust: host => host with { Seed = seed });

        new RandomPlayer(game, seed).Play(moves: 600);
        game.Tidy();
        // The random moves may already have finished the puzzle.
        if (game.Board.IsPlaying)
            game.Solve();
        game.WaitForEnding();

        Assert.Equal(1, game.Saves.TotalPlayCount);
    }
}
