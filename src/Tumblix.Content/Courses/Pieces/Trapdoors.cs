/*
 * Lays a row of hinged flaps, moving the site on by a tile after each, so that every pass of the
 * loop works from the same local coordinates.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>
    /// Flaps in a row, hinged left and right in turn, that drop open a moment after they are trodden on.
    /// </summary>
    public static Piece Trapdoors(int count, float delay = 0.7f, float width = 3.6f) =>
        site =>
        {
            for (var i = 0; i < count; i++)
            {
                var (side, middle) = (SideOf(i), new Vector3(0, 0, TileSize / 2));
                var pivot = new Vector3(side * width / 2, -0.25f, 0);
                site.Draw(
                    Fixtures
                        .Striped(0.3f, TileSize - 0.9f, Signals.Machine, Signals.Gold)
                        .Turned(90, 0, 0)
                        .At(middle + pivot)
                );

                var door = site.Add("Trapdoor", middle).AsZone(Colliders.Zone(width, 0.4f, TileSize - 0.8f));
                var hinge = door.AddChild("Hinge", pivot);
                // Undoing the pivot's offset brings the flap back to the middle of the tile, while
                // its parent still turns about the edge. With a width of 3.6 the hinge is 1.8 to
                // one side and the flap 1.8 back from it.
                var flap = hinge.AddChild("Flap", -pivot).SolidSlab(width, TileSize, thickness: 0.5f);
                flap.ShowShared(width, () => Decks.Vanishing(width - 0.1f, TileSize - 0.15f));
                // The angle takes the sign of the side, so that a flap hinged on either edge
                // swings down and not up.
                door.Add(
                    new TurningHandler
                    {
                        _anchor = hinge.Transform,
                        _turnAngles = new(0, 0, side * 85),
                        _delayDuration = delay,
                        _duration = 0.35f,
                    }
                );
                site.Pass(middle);
                site.Advance(TileSize);
            }
        };
}
