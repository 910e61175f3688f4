namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>A narrow way straight ahead.</summary>
    public static Piece NarrowBeam(float length, float width = 1.4f) => Platform(length, width);

    /// <summary>Narrow beams that slant left and right, and end on the line they began on.</summary>
    public static Piece Zigzag(int turns, float run = 5.5f, float width = 1.5f) =>
        Slants([.. Enumerable.Range(0, turns).Select(i => SideOf(i) * run / 2), 0], width);

    /// <summary>One slanting beam that carries the course to the side.</summary>
    public static Piece Dogleg(float shift, float width = 2.8f) => Slants([shift], width);

    /// <summary>Beams between round landings, each at its own distance from the line that the first is on.</summary>
    private static Piece Slants(float[] shifts, float width) =>
        site =>
        {
            var (radius, sunk) = (width * 0.8f, Vector3.Down * 0.06f);
            var lead = radius + 0.2f;
            var from = new Vector3(0, 0, lead);
            Beam(site, sunk, from + sunk, width);
            Landing(from);
            foreach (var x in shifts)
            {
                // Every beam slants by 45 degrees, which two keys held together follow exactly.
                var to = new Vector3(x, 0, from.Z + MathF.Abs(x - from.X));
                Beam(site, from + sunk, to + sunk, width);
                Landing(from = to);
            }
            Beam(site, from + sunk, from + sunk + Vector3.Forward * lead, width);
            site.BotsLeap(Vector3.Back * Site.TakeOffMargin, from);
            site.Leave(from.Z + lead, shift: from.X);

            void Landing(Vector3 at)
            {
                site.RoundFloor(at, radius);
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
