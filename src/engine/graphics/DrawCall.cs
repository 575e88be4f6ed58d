namespace Jigsaw.Engine;

/// <summary>One mesh to draw, or without a mesh one clearing of <see cref="Clip"/>.</summary>
public struct DrawCall
{
    public Mesh? Mesh;
    public Material Material;
    public PropertyBlock? Properties;
    public View View;
    public Matrix4x4 Model;

    /// <summary>Multiplies the premultiplied result. For a clearing: the colour, unless it is see-through.</summary>
    public Vector4 Tint;

    /// <summary>The part of the screen outside which nothing may be drawn.</summary>
    public Rect Clip;

    /// <summary>The part of the screen that it can touch.</summary>
    public Rect Area;

    /// <summary>The part of the screen that it leaves opaque, as its renderer declares; empty where it declares none.</summary>
    public Rect Cover;

    /// <summary>Whether opaque surfaces can hide it. For a clearing: whether the depths are cleared.</summary>
    public bool UsesDepth;

    /// <summary>Equal for two calls that draw the same pixels.</summary>
    public long Fingerprint;

    /// <summary>Equal for two calls that draw the same pixels but for a shift of their view across the screen.</summary>
    internal long PanFreeFingerprint;
}
