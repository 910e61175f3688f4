namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>
    /// Toys that cross a lane from edge to edge, each against the one before and a little out of step.
    /// </summary>
    public static Piece Crossers(Toy toy, GaitKind gait, int count, float secondsAcross, float width = Track) =>
        Crossings(
            count,
            spacing: 2 * toy.Radius + 4,
            width,
            (site, i, z) =>
            {
                var travel = width - 1.4f * toy.Radius;
                site.Draw(Warnings.StripFor(toy, width - 0.6f).At(0, 0, z));

                var (body, look) = toy.AddTo(site.Add("Crossing", new(SideOf(i) * travel / 2, toy.Radius, z)));
                body.Add(Motions.ToAndFro(Vector3.Left * SideOf(i) * travel, secondsAcross * (1 + 0.13f * (i % 3))));
                look.Transform.LocalEulerAngles = new(0, gait == GaitKind.Roll ? 0 : 180, 0);
                look.Add(new Gait { _kind = gait, _radius = toy.Radius });
            }
        );
}
