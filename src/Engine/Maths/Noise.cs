/*
 * Computes repeatable 2D noise by hashing the four corners of the cell around a point into slopes
 * and blending their values. No state is kept, so equal coordinates give equal results.
 */
namespace Engine;

/// <summary>Smooth pseudo-random fields that are the same in every run.</summary>
public static class Noise
{
    /// <summary>Gradient noise in [0, 1]; 0.5 at every whole coordinate pair.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var (u, v) = (x - cellX, y - cellY);
        var below = float.Lerp(Ramp(cellX, cellY, u, v), Ramp(cellX + 1, cellY, u - 1, v), Fade(u));
        var above = float.Lerp(Ramp(cellX, cellY + 1, u, v - 1), Ramp(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        return 0.5f + 0.5f * float.Lerp(below, above, Fade(v));
    }

    /// <summary>
    /// Flat at both 0 and 1, so slopes match where neighbouring cells meet.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Ramp(int cellX, int cellY, float dx, float dy)
    {
        // Casting through uint stops a negative cellY from sign-extending over the cellX half of
        // the key; two hash bits then pick one of four diagonal slopes.
        var hash = RandomSource.Mix((ulong)(uint)cellX << 32 | (uint)cellY);
        return ((hash & 1) == 0 ? dx : -dx) + ((hash & 2) == 0 ? dy : -dy);
    }
}
