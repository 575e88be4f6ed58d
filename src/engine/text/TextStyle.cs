namespace Jigsaw.Engine;

public enum TextAlignment
{
    Centre,
    Left,
    Right,
}

/// <summary>How a text is set, in pixels.</summary>
public readonly record struct TextStyle(float Size, bool IsBold = false, TextAlignment Alignment = TextAlignment.Centre)
{
    /// <summary>The size down to which a text shrinks to fit its box; 0 for a text that keeps its size.</summary>
    public float SmallestSize { get; init; }

    /// <summary>Whether the text hangs from the top of its box, rather than standing in the middle.</summary>
    public bool IsAtTop { get; init; }

    /// <summary>The language whose letter forms it takes; null for that of <see cref="Fonts.Language"/>.</summary>
    public string? Language { get; init; }
}

/// <summary>A text on the screen, in the UI or in the world.</summary>
public interface ILabel
{
    Transform Transform { get; }

    string Value { get; set; }

    Colour Colour { get; set; }

    /// <summary>The width of its longest line as it is set in its box.</summary>
    float LineWidth { get; }
}
