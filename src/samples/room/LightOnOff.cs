/*
 * A press flips both light objects, then gives the surfaces the matching glow through Glow and
 * Emission.Set. Manager's presets call EmissiveON and EmissiveOFF directly and switch the light
 * objects themselves.
 */
namespace Jigsaw.Samples;

/// <summary>A lamp that a press switches: two light objects, and up to two surfaces that glow.</summary>
public sealed class LightOnOff : Component, IPressHandler
{
    internal SceneObject Light1 = null!;
    internal SceneObject Light2 = null!;

    /// <summary>
    /// While this is false, Glow skips the first surface, and its material and renderer may stay
    /// null. Emissive2 does the same for the second.
    /// </summary>
    internal bool Emissive = true;
    internal Material Emissive_Mat = null!;
    internal Renderer Emissive_Obj = null!;
    internal Colour Emissive_Color;
    internal float Emissive_Int;

    internal bool Emissive2 = true;
    internal Material Emissive2_Mat = null!;
    internal Renderer Emissive2_Obj = null!;
    internal Colour Emissive2_Color;
    internal float Emissive2_Int;

    public void EmissiveON() => Glow(Emissive_Color * Emissive_Int, Emissive2_Color * Emissive2_Int);

    public void EmissiveOFF() => Glow(Colour.Clear, Colour.Clear);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        // Light1 alone decides: if it is off while Light2 is on, both go on.
        bool switchesOn = !Light1.IsActiveInHierarchy;
        Light1.IsActive = Light2.IsActive = switchesOn;
        if (switchesOn)
            EmissiveON();
        else
            EmissiveOFF();
    }

    private void Glow(Colour first, Colour second)
    {
        if (Emissive)
            Emission.Set(Emissive_Mat, first, Emissive_Obj, first);
        if (Emissive2)
            Emission.Set(Emissive2_Mat, second, Emissive2_Obj, second);
    }
}
