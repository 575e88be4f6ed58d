/*
 * Describes surfaces as plain values, each made of a colour, a pattern and a gloss, and keeps a
 * palette of named ones that builders such as those for the lamps pass along with each shape.
 */
namespace Jigsaw.Samples;

/// <summary>The patterns that the room's shader knows, by their numbers.</summary>
internal enum Pattern
{
    /// <summary>
    /// The numbers follow from the order, with Plain as 0 and Picture as 7, so a pattern inserted
    /// in between would shift those after it away from what the shader expects.
    /// </summary>
    Plain,
    Planks,
    Brick,
    Grain,
    Weave,
    Kilim,
    Metal,
    Picture,
}

/// <summary>What a part of the room is made of.</summary>
/// <param name="Gloss">From 0 for a matt surface to 1 for a mirror.</param>
internal readonly record struct Stuff(uint Rgb, Pattern Pattern = Pattern.Plain, float Gloss = 0)
{
    /// <summary>
    /// Two hex digits each for red, green and blue: ED, E6 and DA are 237, 230 and 218.
    /// </summary>
    public static readonly Stuff Plaster = new(0xEDE6DA);
    public static readonly Stuff SagePlaster = new(0xB9C2AE);
    public static readonly Stuff Brick = new(0xB06A4E, Pattern.Brick);
    public static readonly Stuff Floor = new(0xB58A5E, Pattern.Planks, 0.45f);
    public static readonly Stuff Oak = new(0xC39A68, Pattern.Grain, 0.15f);
    public static readonly Stuff Walnut = new(0x76503A, Pattern.Grain, 0.25f);
    /// <summary>
    /// Gloss is passed by name to skip Pattern, which then stays Plain.
    /// </summary>
    public static readonly Stuff Lacquer = new(0x3F625B, Gloss: 0.35f);
    public static readonly Stuff Steel = new(0x2E2C2B, Gloss: 0.2f);
    public static readonly Stuff Brass = new(0xE8BC7C, Pattern.Metal, 0.7f);
    public static readonly Stuff Chrome = new(0xEEEEEE, Pattern.Metal, 1);
    public static readonly Stuff China = new(0xF4F0E8, Gloss: 0.8f);
    public static readonly Stuff Clay = new(0xBC6844);
    public static readonly Stuff Leaf = new(0x4E7F48, Gloss: 0.2f);
    public static readonly Stuff Linen = new(0xF5F0E6, Pattern.Weave);
    public static readonly Stuff Oatmeal = new(0xD9CAB0, Pattern.Weave);
    public static readonly Stuff Leather = new(0x9A5A34, Gloss: 0.2f);
    public static readonly Stuff GreenWool = new(0x3C665F, Pattern.Weave);
    public static readonly Stuff RustWool = new(0xC25A40, Pattern.Weave);
    public static readonly Stuff OchreWool = new(0xD6A548, Pattern.Weave);
    public static readonly Stuff Kilim = new(0xE4D8C0, Pattern.Kilim);
}
