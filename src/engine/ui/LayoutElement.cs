namespace Jigsaw.Engine;

/// <summary>Tells the parent's layout how large this object wants to be.</summary>
public sealed class LayoutElement : Component
{
    public float? PreferredWidth
    {
        get;
        set => App.Change(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => App.Change(ref field, value);
    }

    /// <summary>Whether the layout leaves this object alone, as it should a background.</summary>
    public bool IsIgnored { get; init; }
}
