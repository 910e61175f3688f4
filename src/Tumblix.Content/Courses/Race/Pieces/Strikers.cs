namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>
    /// Heads on long necks that come down on a lane from left and right in turn, short of its middle by a margin.
    /// </summary>
    public static Piece Strikers(Striker striker, int count, float seconds, float margin, float width = Track) =>
        Crossings(
            count,
            spacing: 6.5f,
            width,
            (site, i, z) =>
            {
                const float swing = 50;
                const float girth = 0.3f;
                var hinge = new Vector3(SideOf(i) * (width / 2 + 0.9f), 0.9f, z);
                var (facing, neck) = (Inward(i), MathF.Abs(hinge.X) - margin);
                site.Draw(Fixtures.Footing(site.Theme, 1.9f).At(0, -0.95f, -0.9f).Turned(facing).At(hinge));
                site.Draw(
                    Warnings.DangerStrip(width / 2 - margin).At(SideOf(i) * (width / 4 + margin / 2 - 0.4f), 0, z)
                );
                site.Draw(Splat().At(SideOf(i) * margin, 3 * Patterns.Coat, z));

                var body = site.Add("Striker", hinge);
                body.Transform.LocalRotation *= facing;
                body.ShowShared(striker.Head.Name, striker.Base).AsDetail();

                // The mount leans, so that a swing to either side of it ends flat on the floor.
                var mount = body.AddChild("Mount");
                mount.Transform.LocalRotation = Quaternion.Euler(88 - swing, 0, 0);
                var arm = mount.AddChild("Neck").AsTrap(Colliders.Pillar(girth - 0.1f, neck));
                arm.ShowShared(
                        neck,
                        () => Fixtures.Striped(girth, neck, Signals.Kills, Signals.Chalk).At(0, neck / 2, 0)
                    )
                    .AsDetail();
                arm.Add(Motions.Swinging(Vector3.Right, swing * SideOf(i), seconds * (1 + 0.1f * (i % 3))));
                striker.Head.AddTo(arm, Vector3.Up * neck);
            }
        );

    private static Model Splat() =>
        Patterns.Star(1.35f, 0.9f, 9).Painted(Signals.Kills.Lighter(0.3f))
        + Patterns.Ring(0.7f, 0.2f, 12).Painted(Signals.Chalk).At(0, Patterns.Coat, 0);
}
