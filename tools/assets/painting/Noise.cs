/*
 * Hashes whole-number grid points, blends the four around a place into smooth hills and sums those
 * at doubling frequencies, with no stored state, so equal coordinates and seed give equal values.
 */
namespace Jigsaw.Assets.Painting;

/// <summary>Smooth pseudo-random fields, with values from 0 to 1.</summary>
internal static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        // Keeps 24 bits, which a float holds exactly, so both 0 and 1 can occur.
        return ((hash ^ (hash >> 16)) & 0xFFFFFF) / (float)0xFFFFFF;
    }

    /// <summary>Hills about one unit wide.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        // Floor, unlike a cast, takes -0.5 to -1, which keeps the fraction below from 0 to 1.
        int left = (int)MathF.Floor(x),
            top = (int)MathF.Floor(y);
        float across = Ease(x - left);
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(left + 1, top, seed), across),
            float.Lerp(Hash(left, top + 1, seed), Hash(left + 1, top + 1, seed), across),
            Ease(y - top)
        );
    }

    /// <summary>Hills with ever finer hills on them: clouds, ridges, stone.</summary>
    public static float Fractal(float x, float y, int octaves = 4, int seed = 0)
    {
        float sum = 0,
            total = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            float frequency = 1 << octave;
            sum += Smooth(x * frequency, y * frequency, seed + octave) / frequency;
            total += 1 / frequency;
        }

        // Three octaves weigh 1 + 0.5 + 0.25 = 1.75; dividing by that restores the 0 to 1 range.
        return sum / total;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
