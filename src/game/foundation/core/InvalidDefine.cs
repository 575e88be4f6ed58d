/*
 * Sentinels to compare with, not to compute on; LanguageToIndex, for one, returns InvalidValue for
 * a language without texts.
 */
namespace Jigsaw.Generic;

/// <summary>The values that stand for "none".</summary>
public static class InvalidDefine
{
    public const int InvalidDBIndex = -1;
    public const int InvalidValue = int.MinValue;

    public static readonly Vector3 InvalidVector3 = new(float.MinValue);
    public static readonly DateTime InvalidDateTime = DateTime.MaxValue;
}
