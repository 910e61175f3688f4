namespace Tumblix.Content;

/// <summary>One cross-section of a <see cref="Ribbon"/>.</summary>
internal readonly record struct RibbonFrame
{
    /// <summary>The middle of the surface.</summary>
    public Vector3 Position { get; init; }

    /// <summary>Degrees: downhill, to the right, and with the right edge raised.</summary>
    public Vector3 Angles { get; init; }
    public float Width { get; init; }

    /// <summary>How far the edges stand above the middle.</summary>
    public float Hollow { get; init; }
    public bool HasRails { get; init; }

    /// <summary>How far to the right of the middle the best line runs.</summary>
    public float Line { get; init; }

    /// <summary>How far bots may stray from that line.</summary>
    public float Play { get; init; }

    public Quaternion Rotation => Quaternion.Euler(Angles);
    public float Edge => Width / 2;

    /// <summary>A point that is given across the ribbon, and above its surface there.</summary>
    public Vector3 At(float across, float above = 0)
    {
        var share = MathF.Min(MathF.Abs(across) / Edge, 1);
        return Position + Rotation * new Vector3(across, above + Hollow * share * share, 0);
    }

    /// <summary>Stands a model on the surface.</summary>
    public Model Carrying(Model model, float across = 0) => model.Turned(Rotation).At(At(across));

    /// <summary>Stands a model on the surface, but plumb.</summary>
    public Model Upright(Model model, float across = 0) => model.Turned(0, Angles.Y, 0).At(At(across));
}
