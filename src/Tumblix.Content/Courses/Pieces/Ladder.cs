using Nimbra;

namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>A tower with a ladder up its face and a floor on top.</summary>
    public static Piece Ladder(float height, float width = 4, float length = 4) =>
        site =>
        {
            site.Draw(Tower(site.Theme, width, height, length).At(0, 0, length / 2));
            site.Add("Tower", new(0, height, length / 2)).SolidSlab(width, length, thickness: height + 1);
            AddLadder(site, Vector3.Zero, height, width);

            site.Then(Stride.Climb);
            site.Advance(0, height);
            site.Cross(length);
        };

    /// <summary>The ladder alone, from its foot up a wall that faces back along the course.</summary>
    public static void AddLadder(Site site, Vector3 foot, float height, float wallWidth)
    {
        const float width = 1.8f;
        var face = foot + Vector3.Back * 0.05f;
        site.Draw(Rungs(width, height).At(foot + Vector3.Back * 0.1f));

        // It ends just short of the top, or a player who steps off it would take hold of it again.
        site.Add("Ladder", face)
            .AsZone(Colliders.Zone(width, height - 0.05f, 0.1f), TagName.LadderTag)
            .Add(new Tumblix.Ladder());

        // Bots climb what they bump into, and cannot aim for the rungs.
        site.Add("Bots' ladder", face)
            .AsFloor(Colliders.Zone(wallWidth, height - 0.1f, 0.1f), TagName.LadderTag)
            .Layer = GameLayers.BotsOnly;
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
