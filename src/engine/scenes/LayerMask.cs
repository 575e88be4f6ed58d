namespace Jigsaw.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int DefaultLayer = 0;
    public const int UiLayer = 5;

    public static readonly LayerMask All = new(uint.MaxValue);
    public static readonly LayerMask None = new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    /// <summary>The layer "Default" or "UI"; the others go by their numbers.</summary>
    public static int NameToLayer(string name) =>
        name switch
        {
            "Default" => DefaultLayer,
            "UI" => UiLayer,
            _ => int.Parse(name),
        };

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}
