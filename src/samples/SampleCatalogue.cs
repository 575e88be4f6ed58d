namespace Jigsaw.Samples;

/// <summary>The scenes for developers, which only <c>--scene</c> opens.</summary>
public static class SampleCatalogue
{
    public static void Register(Catalogue catalogue) { }
}
