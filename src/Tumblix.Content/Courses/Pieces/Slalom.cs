namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>
    /// Beds of spikes that reach into a lane from left and right in turn, each by a share of its width.
    /// </summary>
    public static Piece Slalom(int count, float share, float width = 8, float spacing = 5) =>
        site =>
        {
            const float depth = 1.6f;
            var (length, bed) = (count * spacing + 2, width * share - 0.3f);
            site.Floor(new(0, 0, length / 2), width, length);
            site.Pass(new(0, 0, 0.8f));
            for (var i = 0; i < count; i++)
            {
                var at = new Vector3(SideOf(i) * (width / 2 - 0.3f - bed / 2), 0, 1 + spacing * (i + 0.5f));
                site.Draw(Fixtures.SpikeBed(bed, depth).At(at));
                site.Add("Spikes", at).AsTrap(Colliders.Zone(bed - 0.4f, 0.6f, depth - 0.4f));

                var clear = -SideOf(i) * MathF.Max(0, width * (share - 0.5f) + 1.2f);
                site.Pass(new(clear, 0, at.Z - 1));
                site.Pass(new(clear, 0, at.Z + 1));
                if (share > 0.5f)
                    site.BotsLeap(new(0, 0, at.Z - 2), new(0, 0, at.Z + 2));
            }
            site.Leave(length);
        };
}
