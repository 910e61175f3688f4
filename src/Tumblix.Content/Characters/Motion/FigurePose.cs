namespace Tumblix.Content;

/// <summary>
/// One attitude of the <see cref="Rig"/>. Hands and soles are placed from the ground between the feet; turns are Euler
/// angles.
/// </summary>
internal sealed record FigurePose
{
    public static FigurePose Rest { get; } = new();

    /// <summary>Above 1 the whole figure is drawn out, below 1 squashed; it keeps its volume.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Raises the whole figure.</summary>
    public float Lift { get; init; }

    /// <summary>Turns the whole figure about its middle.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Moves body and head, while hands and feet stay.</summary>
    public Vector3 Shift { get; init; }
    public Vector3 Lean { get; init; }
    public Vector3 Look { get; init; }
    public Vector3 LeftHand { get; init; } = Mirrored(Rig.Hand);
    public Vector3 RightHand { get; init; } = Rig.Hand;
    public Vector3 LeftFoot { get; init; } = Mirrored(Rig.Foot);
    public Vector3 RightFoot { get; init; } = Rig.Foot;
    public Vector3 LeftFootTurn { get; init; } = new(0, -10, 0);
    public Vector3 RightFootTurn { get; init; } = new(0, 10, 0);

    /// <summary>Places the right hand, and the left as its mirror image.</summary>
    public Vector3 Hands
    {
        init => (LeftHand, RightHand) = (Mirrored(value), value);
    }

    /// <summary>Places the right foot, and the left as its mirror image.</summary>
    public Vector3 Feet
    {
        init => (LeftFoot, RightFoot) = (Mirrored(value), value);
    }

    /// <summary>Points both feet down by this many degrees.</summary>
    public float Toes
    {
        init => (LeftFootTurn, RightFootTurn) = (new(value, -10, 0), new(value, 10, 0));
    }

    public static Vector3 Mirrored(Vector3 place) => place with { X = -place.X };
}
