/*
 * Lays a floor with plates whose spikes are switched on and off at a fixed beat, neighbours in
 * opposite phase. SpikeTraps spaces the plates and marks where to wait and where bots leap;
 * AddSpikes gives each plate a trap, a set of warning tips and the handlers that time them. Holes,
 * spikes and tips share the grid of AtEachSpike, which keeps them lined up.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>
    /// Plates across a lane whose spikes shoot up and sink at a steady beat, each against the one before.
    /// </summary>
    public static Piece SpikeTraps(int count, float seconds, float width = Lane, float depth = 3) =>
        site =>
        {
            const float between = 3;
            var length = count * (depth + between) + between - 1;
            site.Floor(new(0, 0, length / 2), width, length);
            for (var i = 0; i < count; i++)
            {
                // With the default depth, plates centre on 4, 10 and so on. Two make a floor of
                // 14, with 2.5 free at either end and 3 between.
                var middle = new Vector3(0, 0, between - 0.5f + depth / 2 + i * (depth + between));
                var clear = Vector3.Forward * (depth / 2 + 1);
                site.Draw(SpikePlate(width, depth).At(middle));
                AddSpikes(site.Add("Spike trap", middle), width, depth, seconds, startsUp: i % 2 == 0);
                site.Rest(middle + Vector3.Back * (depth + between) / 2);
                // Takes off and lands 1 clear of the plate's edges.
                site.BotsLeap(middle - clear, middle + clear, height: 1.9f);
            }
            site.Leave(length);
        };

    private static void AddSpikes(SceneObject plate, float width, float depth, float seconds, bool startsUp)
    {
        var spikes = plate.AddChild("Spikes").AsTrap(Colliders.Zone(width - 0.6f, 0.8f, depth - 0.8f));
        var look = spikes.AddChild("Look");
        // Children of the plate and not of the spikes, or they could not show while the spikes are
        // switched off.
        var tips = plate.AddChild("Tips");
        Show(look);
        Show(tips.AddChild("Look", Vector3.Down * 0.9f));
        (spikes.Active, tips.Active) = (startsUp, false);

        spikes.Add(
            new Surfacing
            {
                _look = look.Transform,
                _depth = 1,
                _staySeconds = seconds,
            }
        );
        plate.Add(
            new SpikeWarning
            {
                _spikes = spikes,
                _tips = tips,
                _sunkSeconds = seconds,
            }
        );
        // Starts from the same state as the spikes were given above. All three handlers take the
        // same seconds, or warning, rise and switch would drift apart.
        plate.Add(
            new SwitchHandler
            {
                _switchObject = spikes,
                _switchOn = startsUp,
                _switchTime = seconds,
                _isLoop = true,
            }
        );

        void Show(SceneObject target) =>
            target.ShowShared((width, depth), () => AtEachSpike(Fixtures.Spike(0.28f, 1), width, depth));
    }

    private static Model SpikePlate(float width, float depth)
    {
        // The plate's top is at 0.06, half its 0.2 height less the 0.04 it is sunk, and the holes
        // lie one coat above that.
        var hole = Patterns.Disc(0.3f, 8).Painted(Signals.Kills.Darker(0.8f)).At(0, 0.06f + Patterns.Coat, 0);
        return Solids.Box(width - 0.4f, 0.2f, depth, 0.06f).Painted(Signals.Kills).At(0, -0.04f, 0)
            + AtEachSpike(hole, width, depth);
    }

    /// <summary>
    /// Fractions are cut off: a width of 6 and a depth of 3 give 5 columns and 3 rows.
    /// </summary>
    private static Model AtEachSpike(Model model, float width, float depth) =>
        model.InGrid(columns: (int)(width - 0.6f), rows: (int)depth, spacing: 1);
}
