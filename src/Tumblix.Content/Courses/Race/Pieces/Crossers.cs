using Nimbra.MonoAnim;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Toys that cross a lane from edge to edge, each against the one before and a little out of step.</summary>
    public static Piece Crossers(Toy toy, GaitKind gait, int count, float secondsAcross, float width = Track) =>
        Crossings(
            count,
            spacing: 2 * toy.Radius + 4,
            width,
            (site, i, z) =>
            {
                var travel = width - 1.4f * toy.Radius;
                site.Draw(WarningOf(toy, width - 0.6f).At(0, 0, z));

                var (body, look) = toy.AddTo(site.Add("Crossing", new(SideOf(i) * travel / 2, toy.Radius, z)));
                body.Add(
                    new Mover
                    {
                        targetOffset = Vector3.Left * SideOf(i) * travel,
                        timeMode = Mover.TimeMode.TimeBased,
                        time = secondsAcross * (1 + 0.13f * (i % 3)),
                        easeCurve = Curve.EaseInOut(0, 0, 1, 1),
                    }
                );
                look.Transform.LocalEulerAngles = new(0, gait == GaitKind.Roll ? 0 : 180, 0);
                look.Add(new Gait { _kind = gait, _radius = toy.Radius });
            }
        );

    /// <summary>A lane that something crosses at even distances, with a place to wait before each.</summary>
    /// <param name="count">How many crossings there are.</param>
    /// <param name="spacing">From one to the next.</param>
    /// <param name="width">Of the lane.</param>
    /// <param name="cross">Builds the crossing of an index at a distance from the cursor.</param>
    private static Piece Crossings(int count, float spacing, float width, Action<Site, int, float> cross) =>
        site =>
        {
            var length = count * spacing + 1;
            site.Floor(new(0, 0, length / 2), width, length);
            for (var i = 0; i < count; i++)
            {
                site.Rest(new(0, 0, 0.8f + spacing * i));
                cross(site, i, 0.5f + spacing * (i + 0.5f));
            }
            site.Leave(length);
        };

    private static Model WarningOf(Toy toy, float width) => toy.IsDeadly ? DangerStrip(width) : ShoveStrip(width);

    /// <summary>Chevrons across the floor where something passes that only shoves.</summary>
    private static Model ShoveStrip(float width) =>
        Patterns.Patch(width, 1).Painted(Signals.Moves.Lighter(0.25f)).At(0, Patterns.Coat, 0)
        + Model
            .Many(
                (int)(width / 2),
                i => Patterns.Chevron.Scaled(0.8f).Turned(0, 90, 0).At(0.5f + i, 2 * Patterns.Coat, 0)
            )
            .Painted(Signals.Chalk)
            .Paired();
}
