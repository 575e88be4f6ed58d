namespace Jigsaw.Generic;

/// <summary>Draws that succeed with a given chance.</summary>
public static class RandomSupport
{
    public static bool IsSuccessPercent(int percent) => Rng.Range(0, 100) < percent;

    public static bool IsSuccessRate(float rate) => rate >= Rng.Range(0f, 1f);
}
