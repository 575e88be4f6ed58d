namespace Jigsaw.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InOutCubic,
    OutBack,
    OutExpo,
    InOutExpo,
}

public static class Easing
{
    /// <summary>The share of the way gone after a share of the time, which is held between 0 and 1.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time is <= 0 or >= 1)
            return Math.Clamp(time, 0, 1);

        float left = 1 - time;
        return ease switch
        {
            Ease.InQuad => time * time,
            Ease.OutQuad => 1 - left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutCubic => time < 0.5f ? 4 * time * time * time : 1 - 4 * left * left * left,
            Ease.OutBack => 1 - left * left * (2.7f * left - 1.7f),
            Ease.OutExpo => 1 - float.Exp2(-10 * time),
            Ease.InOutExpo => time < 0.5f ? float.Exp2(20 * time - 11) : 1 - float.Exp2(9 - 20 * time),
            _ => time,
        };
    }

    /// <summary>The share of the way gone in a move that lasts from one time to another.</summary>
    public static float Between(this Ease ease, float start, float end, float time) =>
        ease.At((time - start) / (end - start));
}
