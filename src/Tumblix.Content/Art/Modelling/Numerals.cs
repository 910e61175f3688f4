namespace Tumblix.Content;

/// <summary>Numbers as flat, plump strokes, one unit high, in the xy plane.</summary>
internal static class Numerals
{
    private const float Spacing = 0.78f;

    // Each digit is one stroke through a grid that is 4 wide and 8 high, as pairs of x and y.
    private static readonly string[] Strokes =
    [
        "2838464230100206182838",
        "162820",
        "0618384645010040",
        "07183847463515354341301001",
        "30380242",
        "480805354341301001",
        "3818060110304143351504",
        "084810",
        "15060718384746351503011030414335",
        "1030424738180705133344",
    ];

    private static readonly Model[] Digits = [.. Strokes.Select(Trace)];

    /// <summary>Centred on the origin, to be read from -z.</summary>
    public static Model Of(int number)
    {
        var text = $"{number}";
        return Model.Many(text.Length, i => Digits[text[i] - '0'].At((i - (text.Length - 1) / 2f) * Spacing, 0, 0));
    }

    private static Model Trace(string stroke)
    {
        const float thickness = 0.2f;
        Vector3[] points = [.. stroke.Chunk(2).Select(pair => new Vector3(pair[0] - '2', 0, pair[1] - '4') / 8)];
        var joint = Patterns.Disc(thickness / 2, 8);
        var lines = points.Zip(
            points[1..],
            (from, to) =>
                Patterns
                    .Patch(thickness, Vector3.Distance(from, to))
                    .Turned(Quaternion.LookRotation(to - from))
                    .At((from + to) / 2)
        );
        return Model.Of([.. lines, .. points.Select(joint.At)]).Turned(-90, 0, 0);
    }
}
