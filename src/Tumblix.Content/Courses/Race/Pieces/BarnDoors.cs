/*
 * Furnishes each row that Crossings asks for with a strip, posts and doors that Shuttling moves,
 * with delays that differ by door and by row, so that a racer meets another pattern at the next
 * wall.
 */
namespace Tumblix.Content;

internal static partial class Pieces
{
    /// <summary>Walls of three doors, which sink into the floor and rise again one after another.</summary>
    public static Piece BarnDoors(int count, float seconds) =>
        Crossings(
            count,
            spacing: 8,
            Track,
            (site, row, z) =>
            {
                const int doors = 3;
                const float height = 2.9f;
                const float pitch = (Track - 0.8f) / doors;
                site.Draw(Patterns.Patch(Track - 0.6f, 0.8f).Painted(Signals.Soot).At(0, Patterns.Coat, z));
                for (var i = 0; i <= doors; i++)
                {
                    // Posts at -1.5, -0.5, 0.5 and 1.5 pitches frame doors at -1, 0 and 1.
                    var foot = new Vector3((i - doors / 2f) * pitch, 0, z);
                    site.Draw(Fixtures.Hub(0.36f, height + 0.2f).At(foot));
                    site.Add("Post", foot).AsObstacle(Colliders.Pillar(0.36f, height + 0.4f));
                }
                for (var i = 0; i < doors; i++)
                {
                    var slot = site.Add("Doorway", new((i - 1) * pitch, 0, z));
                    var door = slot.AddChild("Door").AsObstacle(Colliders.Zone(pitch - 0.6f, height, 0.5f));
                    door.ShowShared(null, () => Toys.BarnDoor(pitch - 0.7f, height)).AsDetail();
                    // Steps are thirds of 2 * seconds, a full trip down and up with both pauses.
                    // Row 0 takes steps 0, 1, 2 and row 1 takes 2, 0, 1.
                    var delay = (i + 2 * row) % doors * 2 * seconds / doors;
                    slot.Add(Shuttling(door, Vector3.Down * (height + 0.25f), 0.6f, seconds - 0.6f, delay));
                }
            }
        );
}
