namespace Jigsaw.Tests;

/// <summary>What outlasts a run: the data folder and the store. Give one to several runs to play a restart.</summary>
public sealed class TestDevice : IStoreFile, IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("jigsaw-test-").FullName;

    /// <summary>The store as committed so far.</summary>
    public Dictionary<string, object> Stored { get; } = [];

    /// <summary>Overrides of appsettings.json.</summary>
    public Dictionary<string, string?> Settings { get; } = [];

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    Dictionary<string, object> IStoreFile.Read() => new(Stored);

    void IStoreFile.Write(Dictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Stored.Remove(key);
            else
                Stored[key] = value;
        }
    }
}
