namespace Tumblix.Content;

/// <summary>An ear, tail or wing that swings by itself, modelled with its pivot at the origin.</summary>
internal sealed record Appendage(Model Model, Vector3 Pivot)
{
    /// <inheritdoc cref="Dangle.Give"/>
    public float Give { get; init; } = 1.8f;

    /// <inheritdoc cref="Dangle.Sway"/>
    public Vector3 Sway { get; init; } = new(0, 0, 3);
    public float SwaysPerSecond { get; init; } = 0.6f;

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Appendage[] Paired() =>
        [
            this,
            this with
            {
                Model = Model.Scaled(-1, 1, 1),
                Pivot = Pivot with { X = -Pivot.X },
                Sway = Sway * new Vector3(1, -1, -1),
            },
        ];
}
