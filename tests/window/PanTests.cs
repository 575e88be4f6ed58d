using Jigsaw.Content;

namespace Jigsaw.Tests.Window;

[Collection(nameof(VirtualDisplay))]
public sealed class PanTests : IDisposable
{
    /// <summary>
    /// Shifted pixels were drawn from views a hair away from the last, which can tip a filter's weights or an edge's
    /// cover at a sharp edge; a part left out or drawn twice differs far more, and over far more pixels.
    /// </summary>
    private const int MostDifference = 48;

    private readonly TestDevice _device = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _device.Dispose();
    }

    [Fact]
    public void A_board_panned_this_way_and_that_looks_as_one_drawn_afresh()
    {
        TestGame.SaveSolved(_device, EDifficultyLevel.X60, upTo: 30);

        using var game = new RunningGame(_display, _device.Folder);
        game.ContinueTheGame();
        game.Drag([.. Through((500, 300), (590, 350), (540, 250), (420, 330), (470, 300))]);
        // Hovering a button then changes only a part of the picture, which must start from the panned one.
        _display.Send("mousemove 1150 30");
        Still();
        _display.Send("mousemove 5 400");
        var panned = Still();

        _display.Send("search --name Jigsaw windowsize %@ 1000 600");
        Assert.NotEqual(0, Differing(panned, Still()).Count);
        _display.Send("search --name Jigsaw windowsize %@ 1280 720");
        var afresh = Still();

        var (count, most) = Differing(panned, afresh);
        Assert.True(most <= MostDifference && count < panned.Length / 500, $"{count} pixels differ, by up to {most}.");
    }

    /// <summary>Through the corners, a few pixels at a step.</summary>
    private static IEnumerable<(int X, int Y)> Through(params (int X, int Y)[] corners)
    {
        yield return corners[0];
        foreach (var (from, to) in corners.Zip(corners[1..]))
            for (int step = 1; step <= 8; step++)
                yield return (from.X + (to.X - from.X) * step / 8, from.Y + (to.Y - from.Y) * step / 8);
    }

    private uint[,] Still()
    {
        Thread.Sleep(1500);
        return _display.Capture();
    }

    private static (int Count, int Most) Differing(uint[,] one, uint[,] other)
    {
        var (count, most) = (0, 0);
        for (int y = 0; y < one.GetLength(0); y++)
        for (int x = 0; x < one.GetLength(1); x++)
        {
            if (one[y, x] == other[y, x])
                continue;
            count++;
            for (int shift = 0; shift < 24; shift += 8)
                most = Math.Max(most, Math.Abs((int)(one[y, x] >> shift & 0xFF) - (int)(other[y, x] >> shift & 0xFF)));
        }
        return (count, most);
    }
}
