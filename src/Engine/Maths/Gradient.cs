/*
 * Blends colours between time-ordered stops. Times before the first stop give its colour, because
 * InverseLerp clamps to 0, and times from the last stop on give the last colour.
 */
namespace Engine;

/// <summary>An unchanging run of colours, blended between stops.</summary>
[Immutable]
public sealed class Gradient(params IEnumerable<(float Time, Color Color)> stops)
{
    private readonly (float Time, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.Time)];

    /// <summary>Spreads the colours evenly from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) =>
        new(colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color)));

    public Color Evaluate(float time)
    {
        if (_stops.Length == 0)
            return Color.White;
        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            // Strictly less, so at a time shared by two stops the later one wins: with stops at 0,
            // 0.5, 0.5 and 1, time 0.5 starts from the third.
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Time, to.Time, time));
        }
        return _stops[^1].Color;
    }
}
