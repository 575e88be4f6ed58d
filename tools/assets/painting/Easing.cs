namespace Jigsaw.Assets.Painting;

/// <summary>Soft transitions.</summary>
internal static class Easing
{
    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
