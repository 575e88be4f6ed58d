namespace Jigsaw.Engine;

/// <summary>How a surface meets what is behind it, in drawing order.</summary>
public enum Blend
{
    /// <summary>Drawn first and covered by everything else. The cheapest, for a table or a sky.</summary>
    Backdrop,

    /// <summary>Hides what is further away; only its front is drawn.</summary>
    Opaque,

    /// <summary>Laid over the picture from the furthest to the nearest.</summary>
    Alpha,

    /// <summary>Like <see cref="Alpha"/>, but only adds light.</summary>
    Additive,
}

/// <summary>A shader with its values.</summary>
public sealed class Material(Shader shader, Blend blend = Blend.Opaque) : PropertyBlock
{
    private Shader _shader = shader;

    public Shader Shader
    {
        get => _shader;
        set => App.Change(ref _shader, value);
    }

    public Blend Blend => blend;

    /// <summary>Among see-through surfaces a lower order is drawn first, whatever their depths.</summary>
    public int Order { get; init; }

    /// <summary>Switches on what the shader has under <c>#ifdef</c> of a keyword.</summary>
    public void EnableKeyword(string keyword) => Shader = Shader.With(keyword);

    public Material Copy()
    {
        var copy = new Material(Shader, Blend) { Order = Order };
        copy.CopyFrom(this);
        return copy;
    }
}
