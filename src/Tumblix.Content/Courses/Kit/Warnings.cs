namespace Tumblix.Content;

/// <summary>The marks on a floor that show where something passes.</summary>
internal static class Warnings
{
    public static Model StripFor(Toy toy, float width) => toy.IsDeadly ? DangerStrip(width) : ShoveStrip(width);

    /// <summary>Slanted marks across the floor where something deadly passes.</summary>
    public static Model DangerStrip(float width)
    {
        var count = (int)(width / 0.8f);
        var mark = Solids.Decal([new(-0.4f, -0.4f), new(0.1f, -0.4f), new(0.4f, 0.4f), new(-0.1f, 0.4f)]);
        return Patterns.Patch(width, 0.8f).Painted(Signals.Chalk).At(0, Patterns.Coat, 0)
            + mark.Painted(Signals.Kills).InRow(count, width / count).At(0, 2 * Patterns.Coat, 0);
    }

    /// <summary>Chevrons across the floor where something passes that only shoves.</summary>
    public static Model ShoveStrip(float width) =>
        Patterns.Patch(width, 1).Painted(Signals.Moves.Lighter(0.25f)).At(0, Patterns.Coat, 0)
        + Model
            .Many(
                (int)(width / 2),
                i => Patterns.Chevron.Scaled(0.8f).Turned(0, 90, 0).At(0.5f + i, 2 * Patterns.Coat, 0)
            )
            .Painted(Signals.Chalk)
            .Paired();

    /// <summary>One stroke, along z, of a line on the floor that shows how far something reaches.</summary>
    public static Model Dash(bool isDeadly = true) =>
        Patterns.Patch(0.16f, 0.7f).Painted(isDeadly ? Signals.Kills : Signals.Moves);
}
