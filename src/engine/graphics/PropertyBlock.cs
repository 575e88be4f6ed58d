/*
 * Keeps shader values in a list of named entries, each a vector with an optional texture. The
 * typed setters all end in the private Set, which alone writes entries and renews the stamp when
 * one differs. Fingerprint joins that stamp with those of the textures, so comparing two readings
 * shows a change in either.
 */
namespace Jigsaw.Engine;

/// <summary>Values for a shader, by names such as "_Color" and "_MainTex".</summary>
public class PropertyBlock
{
    public const string ColourName = "_Color";
    public const string MainTextureName = "_MainTex";

    /// <summary>Scales (x, y) and shifts (z, w) the first texture coordinates.</summary>
    public const string TilingName = "_Tiling";

    /// <summary>
    /// Names stay unique because Set looks a name up before adding it; entries are replaced but
    /// never removed.
    /// </summary>
    private readonly List<(string Name, Vector4 Value, Texture? Texture)> _entries = [];
    private long _stamp = DeviceResource.NewStamp();

    public Colour Colour
    {
        get => GetVector(ColourName) is { } value ? Colour.From(value) : Colour.White;
        set => Set(ColourName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => Set(MainTextureName, value);
    }

    /// <summary>Changes whenever a value or the content of a texture does.</summary>
    internal long Fingerprint
    {
        get
        {
            long fingerprint = _stamp;
            // Texture stamps are read afresh here, since a texture's content can change without a
            // call to Set. With a stamp of 5 and one texture stamped 7, the result is 5,000,022.
            foreach (var entry in _entries)
                fingerprint = fingerprint * 1_000_003 + (entry.Texture?.Stamp ?? 0);
            return fingerprint;
        }
    }

    /// <summary>
    /// Fills all four components, so 0.5 is stored as (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public void Set(string name, float value) => Set(name, new Vector4(value));

    public void Set(string name, Colour value) => Set(name, value.Vector);

    public void Set(string name, Vector4 value) => Set(name, value, null);

    /// <summary>
    /// Null keeps the entry without a texture, and GetVector then gives a zero vector, not null.
    /// </summary>
    public void Set(string name, Texture? texture) => Set(name, default, texture);

    public Vector4? GetVector(string name) => IndexOf(name) is >= 0 and int index ? _entries[index].Value : null;

    /// <summary>Adds the textures that the block sets.</summary>
    internal void CollectTextures(HashSet<Texture> textures)
    {
        foreach (var entry in _entries)
            if (entry.Texture is { } texture)
                textures.Add(texture);
    }

    public Texture? GetTexture(string name) => IndexOf(name) is >= 0 and int index ? _entries[index].Texture : null;

    /// <summary>Takes over every value of another block.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        // Entries that only this block has stay as they are.
        foreach (var (name, value, texture) in other._entries)
            Set(name, value, texture);
    }

    private void Set(string name, Vector4 value, Texture? texture)
    {
        int index = IndexOf(name);
        if (index < 0)
            _entries.Add((name, value, texture));
        else if (_entries[index] != (name, value, texture))
            _entries[index] = (name, value, texture);
        else
            return;

        // Reached only after an actual change, as setting an equal value returns above.
        _stamp = DeviceResource.NewStamp();
        App.NoteChange();
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < _entries.Count; i++)
            if (_entries[i].Name == name)
                return i;
        return -1;
    }
}
