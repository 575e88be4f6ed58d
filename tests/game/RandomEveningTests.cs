namespace Jigsaw.Tests;

/// <summary>The short form; the bench program plays an hour for each of twenty seeds when given "random-play".</summary>
public class RandomEveningTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_through_the_whole_game_breaks_no_screen_and_no_save(int seed)
    {
        using var evening = new RandomEvening(seed);

        evening.Play(TimeSpan.FromMinutes(2));
    }
}
