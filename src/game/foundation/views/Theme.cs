namespace Jigsaw.Views;

/// <summary>The game's look: its palette, type and measures, in units of a 1280 × 720 canvas.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float Corner = 12;
    public const float PanelPadding = 4 * Gap;
    public const float ButtonHeight = 56;
    public const float IconSize = 28;

    /// <summary>How long a control takes to answer.</summary>
    public const float QuickSeconds = 0.12f;

    /// <summary>How long a panel takes to come or go.</summary>
    public const float MoveSeconds = 0.2f;

    public static readonly Colour DarkWalnut = Colour.Rgb(0x4A3224);
    public static readonly Colour LightWalnut = Colour.Rgb(0x8A6242);
    public static readonly Colour Felt = Colour.Rgb(0x22403C);
    public static readonly Colour Paper = Colour.Rgb(0xF7F0E3);
    public static readonly Colour Ink = Colour.Rgb(0x2B2521);
    public static readonly Colour QuietInk = Colour.Rgb(0x756A5F);
    public static readonly Colour Accent = Colour.Rgb(0xC8553D);
    public static readonly Colour Brass = Colour.Rgb(0xC9A14A);

    /// <summary>Paper that lies a little deeper: quiet buttons, rows and tracks.</summary>
    public static readonly Colour Inset = Paper.Mix(LightWalnut, 0.14f);

    /// <summary>Dividing lines and the edges of fields.</summary>
    public static readonly Colour Rule = Paper.Mix(LightWalnut, 0.34f);

    public static readonly Colour Shadow = Colour.Rgb(0x120A05);
    public static readonly Colour Dimmer = Shadow.WithAlpha(0.62f);

    public static readonly TextStyle Title = new(32, IsBold: true) { SmallestSize = 20 };
    public static readonly TextStyle Heading = new(24, IsBold: true) { SmallestSize = 16 };
    public static readonly TextStyle Body = new(20) { SmallestSize = 16 };
    public static readonly TextStyle Label = Body with { IsBold = true };
    public static readonly TextStyle Caption = new(16);

    public static TextStyle Aligned(this TextStyle style, TextAlignment alignment) =>
        style with
        {
            Alignment = alignment,
        };
}
