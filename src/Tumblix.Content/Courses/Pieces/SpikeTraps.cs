namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Plates across a lane whose spikes shoot up and sink at a steady beat, each against the one before.</summary>
    public static Piece SpikeTraps(int count, float seconds, float width = Lane, float depth = 3) =>
        site =>
        {
            const float between = 3;
            var length = count * (depth + between) + between - 1;
            var (columns, rows) = ((int)(width - 0.6f), (int)depth);
            site.Floor(new(0, 0, length / 2), width, length);
            for (var i = 0; i < count; i++)
            {
                var middle = new Vector3(0, 0, between - 0.5f + depth / 2 + i * (depth + between));
                var hole = Solids
                    .Decal(Outlines.Circle(0.3f, 8))
                    .Painted(Signals.Kills.Darker(0.8f))
                    .At(0, 0.06f + Patterns.Coat, 0);
                site.Draw(
                    (
                        Solids.Box(width - 0.4f, 0.2f, depth, 0.06f).Painted(Signals.Kills).At(0, -0.04f, 0)
                        + OnGrid(hole)
                    ).At(middle)
                );

                var plate = site.Add("Spike trap", middle);
                var spikes = plate.AddChild("Spikes").AsTrap(Colliders.Zone(width - 0.6f, 0.8f, depth - 0.8f));
                var look = spikes.AddChild("Look");
                var tips = plate.AddChild("Tips");
                ShowSpikes(look);
                ShowSpikes(tips.AddChild("Look", Vector3.Down * 0.9f));
                tips.Active = false;
                plate.Add(
                    new SpikeWarning
                    {
                        _spikes = spikes,
                        _tips = tips,
                        _sunkSeconds = seconds,
                    }
                );
                spikes.Add(
                    new PopUp
                    {
                        _look = look.Transform,
                        _depth = 1,
                        _staySeconds = seconds,
                    }
                );
                spikes.Active = i % 2 == 0;
                plate.Add(
                    new SwitchHandler
                    {
                        _switchObject = spikes,
                        _switchOn = spikes.Active,
                        _switchTime = seconds,
                        _isLoop = true,
                    }
                );
                site.Rest(middle + Vector3.Back * (depth + between) / 2);
                site.BotsLeap(
                    middle + Vector3.Back * (depth / 2 + 1),
                    middle + Vector3.Forward * (depth / 2 + 1),
                    height: 1.9f
                );
            }
            site.Leave(length);

            void ShowSpikes(SceneObject target) =>
                target.ShowShared((columns, rows), () => OnGrid(Props.Spike(0.28f, 1)));

            Model OnGrid(Model model) =>
                Model.Many(
                    columns * rows,
                    i => model.At(i % columns - (columns - 1) / 2f, 0, i / columns - (rows - 1) / 2f)
                );
        };
}
