/*
 * Lays a lane with rams that slide out across it from alternate sides. Pushers sets one station
 * per ram: a fixed housing turned to face the lane, and inside it a ram that Shuttling moves along
 * the housing's own z axis. Ram and RamHousing are modelled with the mouth at the origin and the
 * body behind it, and the collider follows the same layout, so the three have to change together.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Padded rams that shove racers off a lane, from left and right in turn.</summary>
    public static Piece Pushers(int count, float seconds, float width = 4)
    {
        const float spacing = 5.5f;
        const float height = 2;
        const float depth = 2.4f;
        // What stays behind the mouth at full stroke. It equals the depth of the collar's back
        // edge in RamHousing, so the ram never slides out of its collar.
        const float tail = 1.4f;

        // A stroke reaches past the edge, or a racer would hang on there by the heels.
        var stroke = width + 2 * RacerBody.Radius;
        return Stations(
            count,
            spacing,
            width,
            (site, i, z) =>
            {
                // Just outside the lane's edge: with a width of 4, at -2.1 for ram 0 and 2.1 for
                // ram 1.
                var mouth = new Vector3(SideOf(i) * (width / 2 + 0.1f), 0, z);
                site.Draw(RamHousing(site.Theme, depth, height, stroke + tail).Turned(Inward(i)).At(mouth));

                var housing = site.Add("Pusher", mouth);
                housing.Transform.LocalRotation *= Inward(i);
                var ram = housing
                    .AddChild("Ram")
                    .AsObstacle(
                        Colliders.Box(new(depth, height, stroke + tail), new(0, height / 2, -(stroke + tail) / 2))
                    );
                // The stroke is enough of a key, since the other measures are constants.
                ram.ShowShared(stroke, () => Ram(depth, height, stroke + tail));
                // Forward is the housing's, already turned inward, so the same travel serves both
                // sides. Each ram starts 0.8 seconds after the one before.
                housing.Add(Shuttling(ram, Vector3.Forward * stroke, seconds, pause: 0.7f, delay: 0.8f * i));
                // Halfway between two rams, which leave 3.1 of free floor there.
                site.Rest(new(0, 0, z - spacing / 2));
            }
        );
    }

    /// <summary>Its face is at the origin and looks along +z.</summary>
    private static Model Ram(float width, float height, float length)
    {
        var chevrons = Model
            .Many((int)(length / 1.1f), i => Patterns.Chevron.Scaled(1.2f).At(0, 0, -1.1f * (i + 1)))
            .Painted(Signals.Chalk);
        // The side chevrons are lifted by half the width, not the height, because the quarter turn
        // then swings them onto a side.
        return Model
            .Of(
                Solids
                    .Box(width - 0.2f, height - 0.2f, length, 0.15f)
                    .Painted(Signals.Moves)
                    .At(0, 0, -length / 2 - 0.1f),
                Solids.Box(width, height, 0.5f, 0.22f, 2).Painted(Signals.Gold).At(0, 0, -0.25f),
                chevrons.At(0, height / 2 - 0.1f + Patterns.Coat, 0),
                chevrons.At(0, width / 2 - 0.1f + Patterns.Coat, 0).Turned(0, 0, 90).Paired()
            )
            .At(0, height / 2, 0);
    }

    private static Model RamHousing(Theme theme, float width, float height, float length) =>
        Model.Of(
            Decks.Slab(theme, width + 0.9f, length + 0.6f).At(0, -0.05f, -length / 2 - 0.5f),
            Solids
                .Box(width + 0.4f, height + 0.3f, 0.8f, 0.2f)
                .Painted(Signals.Machine.Darker(), Signals.Machine)
                .At(0, height / 2 + 0.1f, -1),
            Solids.Dome(0.3f, 8).Painted(Signals.Gold).At(width / 2 - 0.3f, height + 0.25f, -1).Paired()
        );
}
