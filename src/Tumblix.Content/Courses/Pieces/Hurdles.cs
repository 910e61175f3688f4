namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>
    /// Deadly bars across a lane, to be jumped. An opening in the middle of each lets the timid through.
    /// </summary>
    public static Piece Hurdles(int count, float opening = 0, float width = Lane) =>
        Stations(
            count,
            spacing: 6.5f,
            width,
            (site, _, z) =>
            {
                const float height = 0.5f;
                var bar = (width - opening) / 2 - 0.3f;
                var at = new Vector3(opening / 2 + bar / 2, height, z);
                site.Draw(
                    (
                        Fixtures.DeadlyBar(bar, 0.22f).At(at) + Fixtures.Hub(0.3f, 0.85f).At(width / 2 - 0.35f, 0, z)
                    ).Paired()
                );
                foreach (var x in (float[])[-at.X, at.X])
                    site.Add("Hurdle", at with { X = x }).AsTrap(Colliders.Box(new(bar, 0.3f, 0.3f)));

                site.Rest(new(0, 0, z - 2.3f));
                site.Then(Stride.Jump);
                site.Pass(new(0, 0, z + 2.3f));
            }
        );
}
