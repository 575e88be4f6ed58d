namespace Jigsaw.Samples;

/// <summary>Makes a surface glow, and shed light through the lights on and below its object.</summary>
internal static class Emission
{
    public const string Keyword = "_EMISSION";
    public const string ColourName = "_EmissionColor";

    public static void Set(Material material, Colour glow, Renderer renderer, Colour shed)
    {
        material.EnableKeyword(Keyword);
        material.Set(ColourName, glow);
        foreach (var light in renderer.SceneObject.GetAllInChildren<Light>())
            light.Colour = shed;
    }
}
