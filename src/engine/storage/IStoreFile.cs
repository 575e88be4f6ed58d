namespace Jigsaw.Engine;

/// <summary>Keeps the store between runs. A value is an int or a string.</summary>
public interface IStoreFile
{
    Dictionary<string, object> Read();

    /// <summary>Writes one frame's changes, all or none; null deletes its key. The file may keep the map.</summary>
    void Write(Dictionary<string, object?> changes);
}
