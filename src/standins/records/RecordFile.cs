using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Jigsaw.StandIns;

/// <summary>A record that lasts from run to run as a JSON file. A damaged file is put aside.</summary>
internal sealed class RecordFile<T>(string name, JsonTypeInfo<T> format)
    where T : class, new()
{
    private T? _value;
    private byte[] _saved = [];

    public T Value => _value ??= Load();

    private string Path => RecordFolder.PathOf($"{name}.json");

    /// <summary>Writes the changes to <see cref="Value"/>; false, with them undone, when that fails.</summary>
    public bool Save()
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(Value, format);
        if (bytes.SequenceEqual(_saved) || RecordFolder.Try(() => WholeFile.Write(Path, bytes)))
        {
            _saved = bytes;
            return true;
        }

        _value = Parse(_saved);
        return false;
    }

    private T Load()
    {
        T? stored = null;
        if (File.Exists(Path))
        {
            RecordFolder.Try(() => stored = Parse(File.ReadAllBytes(Path)));
            if (stored is null)
                PutAside();
        }

        stored ??= new T();
        _saved = JsonSerializer.SerializeToUtf8Bytes(stored, format);
        return stored;
    }

    private void PutAside()
    {
        Log.Warning("The record {0} cannot be read, and starts anew.", Path);
        RecordFolder.Try(() => File.Move(Path, Path + ".damaged", overwrite: true));
    }

    private T? Parse(byte[] bytes)
    {
        try
        {
            return HoldsNull(bytes) ? null : JsonSerializer.Deserialize(bytes, format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>No record is written with a null, and the serialiser would let one into a list.</summary>
    private static bool HoldsNull(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        while (reader.Read())
            if (reader.TokenType == JsonTokenType.Null)
                return true;
        return false;
    }
}
