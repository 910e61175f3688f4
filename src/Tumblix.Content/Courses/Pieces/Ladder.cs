using Nimbra;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>A tower with a ladder up its face and a floor on top.</summary>
    public static Piece Ladder(float height, float width = 4, float length = 4)
    {
        const float ladderWidth = 1.8f;
        return site =>
        {
            var theme = site.Theme;
            site.Draw(Tower(theme, width, height, length).At(0, 0, length / 2));
            site.Draw(Rungs(ladderWidth, height).At(0, 0, -0.1f));
            site.Add("Tower", new(0, height, length / 2)).SolidSlab(width, length, thickness: height + 1);

            // It ends just short of the top, or a player who steps off it would take hold of it again.
            site.Add("Ladder", new(0, 0, -0.05f))
                .AsZone(Colliders.Zone(ladderWidth, height - 0.05f, 0.1f), TagName.LadderTag)
                .Add(new Tumblix.Ladder());

            // Bots climb what they bump into, and cannot aim for the rungs.
            site.Add("Bots' ladder", new(0, 0, -0.05f))
                .AsFloor(Colliders.Zone(width, height - 0.1f, 0.1f), TagName.LadderTag)
                .Layer = GameLayers.BotsOnly;

            site.Then(Stride.Climb);
            site.Advance(0, height);
            site.Cross(length);
        };
    }

    private static Model Tower(Theme theme, float width, float height, float length)
    {
        var storeys = Math.Max(1, (int)MathF.Round(height / 1.2f));
        var storey = height / storeys;
        return Model.Of(
            Decks.Slab(theme, width, length),
            Model.Many(
                storeys,
                i =>
                    Solids
                        .Box(width - 0.1f, storey, length - 0.1f, 0.18f)
                        .Painted(i % 2 == 0 ? theme.Floor.Side : theme.Floor.Side.Lighter(0.35f))
                        .At(0, (i + 0.5f) * storey - 0.2f, 0)
            ),
            Decks.Slab(theme, width, length).At(0, height, 0)
        );
    }

    private static Model Rungs(float width, float height) =>
        Solids.Capsule(0.11f, height + 0.7f, 8).Painted(Signals.Machine).At(width / 2, height / 2 + 0.25f, 0).Paired()
        + Model.Many(
            (int)(height / 0.5f),
            i =>
                Solids
                    .Cylinder(0.08f, width, 0, 6)
                    .Painted(Signals.Gold)
                    .Turned(0, 0, 90)
                    .At(0, height - 0.1f - 0.5f * i, 0)
        );
}
