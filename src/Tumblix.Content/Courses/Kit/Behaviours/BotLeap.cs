namespace Tumblix.Content;

/// <summary>
/// An unseen springboard for bots, who cannot aim a jump, wait for a raft, press a button or bounce on a trampoline.
/// </summary>
internal sealed class BotLeap : Behaviour
{
    /// <summary>Bots run straight at the next checkpoint, which may be well to the side of the runner's line.</summary>
    private static readonly Vector3 Size = new(9, 4, 0.6f);

    [Designer]
    internal LinePoint _landing = null!;

    /// <summary>Of the arc, above the straight way to the landing.</summary>
    [Designer]
    internal float _height;

    public static void Add(Leap leap)
    {
        var way = leap.To.Position - leap.From.Position;
        var board = leap.From.Anchor.SceneObject.AddChild("Bots' leap", leap.From.Offset);
        board.Transform.LocalScale = Vector3.One / leap.From.Anchor.WorldScale;
        board.AsZone(Colliders.Zone(Size.X, Size.Y, Size.Z)).Layer = GameLayers.BotsOnly;
        board.Add(
            new BotLeap
            {
                _landing = leap.To,
                _height = leap.Height ?? 1 + 0.1f * way.Flat.Length() + 0.4f * MathF.Max(way.Y, 0),
            }
        );
    }
}
