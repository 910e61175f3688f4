/*
 * Supplies the small private helpers that stages and pieces lean on: camera shots, pictures,
 * chests and confetti.
 */
namespace Tumblix.Content;

internal static partial class Stages
{
    /// <summary>
    /// ShotOf derives both points from a section's start: a start at the origin gives an eye at (7,
    /// 7, -1) and a target at (-1, 0.5, 13).
    /// </summary>
    private sealed record Shot(Vector3 Eye, Vector3 Target, float FieldOfView)
    {
        /// <summary>
        /// Stays null unless the initializer sets it, as ShotOf does from the section's theme.
        /// </summary>
        public Sky? Sky { get; init; }
    }

    private static class Studio
    {
        /// <summary>
        /// Fills a canvas of the given size with one flat colour; build is not called, so taking a
        /// picture lays out no stage.
        /// </summary>
        public static Sprite Photograph(string name, int width, int height, Func<Transform, Shot> build) =>
            Sprite.Paint(name, width, height, canvas => canvas.Clear(0xFF78BEFF));
    }

    private static class Chests
    {
        public static SecretChest Create(SceneObject parent)
        {
            // The chest object comes first because the prize's container hangs beneath it.
            var chest = parent.AddChild("Chest");
            return chest.Add(new SecretChest { container = chest.AddChild("Prize").Transform });
        }
    }
}

internal static partial class Pieces
{
    private static class Effects
    {
        public static ParticleEmitter Confetti(SceneObject parent) =>
            parent.AddChild("Confetti").Add(new ParticleEmitter());
    }
}
