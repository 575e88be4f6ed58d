using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Jigsaw.Tests.Engine;

public sealed class StoreTests : IDisposable
{
    private readonly TestDevice _device = new();
    private readonly ConcurrentQueue<string> _reports = [];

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

    [Fact]
    public void A_failed_write_is_reported_and_tried_again_whole()
    {
        Run(app =>
        {
            Store.Has("opened");
            Execute(
                "CREATE TRIGGER refuse BEFORE INSERT ON store WHEN new.key = 'second' BEGIN SELECT RAISE(ABORT, 'full'); END"
            );
            Store.SetInt("first", 1);
            Store.SetInt("second", 2);
            app.Step();

            Assert.True(SpinWait.SpinUntil(() => !_reports.IsEmpty, TimeSpan.FromSeconds(30)));
            Assert.Equal(0L, Execute("SELECT count(*) FROM store"));
            Execute("DROP TRIGGER refuse");
        });

        Run(_ => Assert.Equal(3, Store.GetInt("first") + Store.GetInt("second")));
    }

    private void Run(Action<TestApp> play)
    {
        using var store = new SqliteStoreFile(File, _reports.Enqueue);
        using var app = new TestApp(_device, host => host with { StoreFile = store });
        play(app);
    }

    private object? Execute(string sql)
    {
        using var database = new SqliteConnection($"Data Source={File};Pooling=false");
        database.Open();
        return new SqliteCommand(sql, database).ExecuteScalar();
    }
}
