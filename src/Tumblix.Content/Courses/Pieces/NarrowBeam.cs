namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>A narrow way straight ahead.</summary>
    public static Piece NarrowBeam(float length, float width = 1.4f) => Platform(length, width);

    /// <summary>Narrow beams from one round landing to the next, slanting left and right. It ends on the line it began on.</summary>
    public static Piece Zigzag(int turns, float run = 5.5f, float width = 1.5f) =>
        site =>
        {
            const float lead = 1.6f;
            var from = new Vector3(0, 0, lead);
            site.Floor(new(0, -0.08f, lead / 2 - 0.2f), width, lead + 0.4f);
            Landing(from);
            for (var i = 0; i <= turns; i++)
            {
                // Every beam slants by 45 degrees, which two keys held together follow exactly.
                var x = i == turns ? 0 : SideOf(i) * run / 2;
                var to = new Vector3(x, 0, from.Z + MathF.Abs(x - from.X));
                Beam(site, from + Vector3.Down * 0.08f, to + Vector3.Down * 0.08f, width);
                Landing(from = to);
            }
            site.Floor(new(0, -0.08f, from.Z + lead / 2 + 0.2f), width, lead + 0.4f);
            site.Leave(from.Z + lead);

            void Landing(Vector3 at)
            {
                site.RoundFloor(at, width * 0.8f);
                site.Pass(at);
            }
        };

    private static void Beam(Site site, Vector3 from, Vector3 to, float width)
    {
        var (turn, length, middle) = (Quaternion.LookRotation(to - from), Vector3.Distance(from, to), (from + to) / 2);
        site.Draw(Decks.Slab(site.Theme, width, length).Turned(turn).At(middle));
        site.Add("Beam", middle).SolidSlab(width, length).Transform.LocalRotation *= turn;
    }
}
