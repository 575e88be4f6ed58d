/*
 * Runs the key-value store on a real SQLite file, through several runs of the game that share one
 * device folder. Run opens the file, starts an app on it, plays the given steps and closes both,
 * so what a later Run reads has come from the disk. Between runs, or in the middle of one, Inflict
 * and Execute change the file behind the store's back. What the store reports gathers in _reports.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Jigsaw.Tests.Engine;

public sealed class StoreTests : IDisposable
{
    private const int PageSize = 4096;

    private readonly TestDevice _device = new();
    /// <summary>
    /// Concurrent because a report can come from another thread: the failed-write test waits for
    /// one while its own thread steps nothing.
    /// </summary>
    private readonly ConcurrentQueue<string> _reports = [];

    public enum Harm
    {
        RubbishInTheIndex,
        RubbishInTheLargeValue,
        CutShort,
        AnotherTable,
    }

    /// <summary>
    /// Hides System.IO.File inside this class, which is why that one is written out in full.
    /// </summary>
    private string File => Path.Join(_device.Folder, "store.db");

    public void Dispose() => _device.Dispose();

    [Fact]
    public void Finished_frames_outlast_the_run_and_an_unfinished_one_does_not()
    {
        Run(app =>
        {
            Store.SetInt("number", -7);
            Store.SetString("text", "42");
            Store.SetString("gone", "soon");
            app.Step();
            Store.Delete("gone");
            app.Step();
            // No step follows, so this frame stays unfinished and -7 remains the saved value.
            Store.SetInt("number", 1);
        });

        Run(_ =>
            Assert.Equal(
                (-7, "42", 0, false),
                (Store.GetInt("number"), Store.GetString("text"), Store.GetInt("text"), Store.Has("gone"))
            )
        );
        Assert.Empty(_reports);
    }

    [Fact]
    public void A_file_that_is_no_database_is_moved_aside_and_the_player_is_told_where()
    {
        string rubbish = new('x', 5000);
        System.IO.File.WriteAllText(File, rubbish);

        Run(app =>
        {
            Store.SetInt("fresh", 1);
            app.Step();
        });

        Assert.Equal(rubbish, System.IO.File.ReadAllText($"{File}.damaged-1"));
        Assert.Contains($"{File}.damaged-1", Assert.Single(_reports));
        Run(_ => Assert.True(Store.Has("fresh")));
    }

    [Theory]
    [InlineData(Harm.RubbishInTheIndex, "before large after")]
    [InlineData(Harm.RubbishInTheLargeValue, "before after")]
    [InlineData(Harm.CutShort, "before after")]
    [InlineData(Harm.AnotherTable, "")]
    public void A_damaged_file_gives_up_every_row_that_can_be_read_and_saving_goes_on(Harm harm, string kept)
    {
        string[] keys = ["before", "large", "after"];
        Run(app =>
        {
            Array.ForEach(keys, key => Store.SetString(key, key == "large" ? new string('x', 20 * PageSize) : key));
            app.Step();
        });
        Inflict(harm);

        Run(app =>
        {
            Store.SetInt("fresh", 1);
            app.Step();
        });

        Run(_ => Assert.Equal((kept, true), (string.Join(' ', keys.Where(Store.Has)), Store.Has("fresh"))));
        // One report after three runs: the last run found the file in order.
        Assert.Contains($"{File}.damaged-1", Assert.Single(_reports));
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again_whole()
    {
        Run(app =>
        {
            // The answer does not matter; asking gets the table made, without which the trigger
            // could not be created.
            Store.Has("opened");
            Execute(
                "CREATE TRIGGER refuse BEFORE INSERT ON store WHEN new.key = 'second' BEGIN SELECT RAISE(ABORT, 'full'); END"
            );
            Store.SetInt("first", 1);
            Store.SetInt("second", 2);
            app.Step();

            Assert.True(SpinWait.SpinUntil(() => !_reports.IsEmpty, TimeSpan.FromSeconds(30)));
            // The row for "first" is missing too, so a frame's writes go in together or not at
            // all.
            Assert.Equal(0L, Execute("SELECT count(*) FROM store"));
            Execute("DROP TRIGGER refuse");
        });

        Run(_ => Assert.Equal(3, Store.GetInt("first") + Store.GetInt("second")));
    }

    private void Run(Action<TestApp> play)
    {
        // Disposal runs in reverse order, so the app closes while its store file is still open.
        using var store = new SqliteStoreFile(File, _reports.Enqueue);
        using var app = new TestApp(_device, host => host with { StoreFile = store });
        play(app);
    }

    private void Inflict(Harm harm)
    {
        if (harm == Harm.AnotherTable)
        {
            Execute("DROP TABLE store; CREATE TABLE store(other)");
            return;
        }

        // The pages hold the schema, the rows, the index, and from then on the large value.
        using var file = System.IO.File.OpenWrite(File);
        // Counted from 0, page 2 is the index, at byte 8,192, and page 10, at 40,960, lies within
        // the large value of 20 pages. Cutting there keeps the first ten pages.
        file.Position = PageSize * (harm == Harm.RubbishInTheIndex ? 2 : 10);
        if (harm == Harm.CutShort)
            file.SetLength(file.Position);
        else
            file.Write([.. Enumerable.Repeat((byte)0xEE, PageSize)]);
    }

    private object? Execute(string sql)
    {
        // Without pooling, disposing the connection closes the file instead of keeping it open for
        // later use.
        using var database = new SqliteConnection($"Data Source={File};Pooling=false");
        database.Open();
        return new SqliteCommand(sql, database).ExecuteScalar();
    }
}
