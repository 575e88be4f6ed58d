namespace Jigsaw.Engine;

/// <summary>Darkens the corners of the picture of the camera beside it.</summary>
public sealed class Vignette : Component
{
    /// <summary>How dark the corners get, from 0 to 1.</summary>
    public float Intensity
    {
        get;
        set => App.Change(ref field, value);
    } = 0.5f;
}
