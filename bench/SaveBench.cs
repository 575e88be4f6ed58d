/*
 * Times saving and loading with SqliteStoreFile on disk. Write must run before Load, since it
 * leaves the 100 games that Load reads back and counts; the order of the yields in Run ensures
 * that.
 */
using Jigsaw.Content;
using Jigsaw.Tests;
using static Jigsaw.Bench.Figure;

namespace Jigsaw.Bench;

/// <summary>Writing and reading the largest games, with the store in a real database.</summary>
internal static class SaveBench
{
    private const int MostGames = 100;

    public static IEnumerable<Figure> Run()
    {
        using var device = new TestDevice();
        string path = Path.Join(device.Folder, "store.db");
        yield return new("Writing the game after a join", 3, Write(path));
        yield return new($"Loading a store with {MostGames} games", 300, Repeat(5, () => Load(path)));
    }

    /// <summary>Leaves the store full of copies of the game.</summary>
    private static double[] Write(string path)
    {
        using var file = new SqliteStoreFile(path, Console.Error.WriteLine);
        // Declared after the file, the game is disposed first, while its store is still open.
        using var game = TestGame.Playing(EDifficultyLevel.x540, adjust: host => host with { StoreFile = file });
        game.Solve(upTo: 270);
        double[] times = Repeat(
            50,
            () =>
                Milliseconds(() =>
                {
                    // A sample covers both the save and the step after it.
                    game.Board.SaveInGameData(jointFlag: true, entireSaveFlag: false);
                    game.Step();
                })
        );

        var saved = game.Saves.InGameSaveData[0];
        // NoKey makes each copy a new entry instead of replacing the saved one, so the count grows
        // and the loop ends.
        while (game.Saves.InGameSaveData.Count < MostGames)
            GameSaveLoadManager.Instance.SaveInGameDataToClass(saved with { SaveKey = InGameSaveData.NoKey });
        game.App.Quit();
        return times;
    }

    private static double Load(string path)
    {
        // Declared outside the lambda so that closing the file stays off the clock; disposing the
        // app is timed.
        SqliteStoreFile? file = null;
        double time = Milliseconds(() =>
        {
            file = new SqliteStoreFile(path, Console.Error.WriteLine);
            using var app = new TestApp(adjust: host => host with { StoreFile = file });
            GameSaveLoadManager.Instance.InitGameSaveData();
            Assert.Equal(MostGames, GameSaveLoadManager.Instance.Data.InGameSaveData.Count);
        });
        file!.Dispose();
        return time;
    }
}
