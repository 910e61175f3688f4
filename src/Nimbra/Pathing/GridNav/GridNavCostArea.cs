namespace Nimbra.Pathing;

/// <summary>Makes the grid cells under its colliders cost more, or less, to cross.</summary>
public class GridNavCostArea : Behaviour
{
    [Designer]
    public float cost = 1;

    public virtual float Cost => cost;
}
