namespace Nimbra.Points;

/// <summary>A point of a polyline that knows its neighbours, its direction and how far along the line it lies.</summary>
public abstract class ALinked3DPoint
{
    private ALinked3DPoint? _aPrev;
    private ALinked3DPoint? _aNext;

    public virtual int Index { get; set; }
    public virtual Vector3 Pos { get; set; }
    public virtual Vector3 Dir { get; set; }
    public virtual Vector3 Up { get; set; }

    /// <summary>The length of the segment that ends at this point.</summary>
    public virtual float DeltaDist { get; set; }

    /// <summary>The distance from the first point.</summary>
    public virtual float TotalDist { get; set; }

    public virtual ALinked3DPoint? APrev
    {
        get => _aPrev;
        set => _aPrev = value;
    }

    public virtual ALinked3DPoint? ANext
    {
        get => _aNext;
        set => _aNext = value;
    }
}

/// <summary>A linked point whose neighbours are of its own type.</summary>
public abstract class ALinked3DPoint<T> : ALinked3DPoint
    where T : ALinked3DPoint<T>
{
    /// <summary>Reads the typed neighbour; a neighbour of another type is kept by the base and reads back as none.</summary>
    public override ALinked3DPoint? APrev
    {
        get => Prev;
        set
        {
            base.APrev = value;
            Prev = value as T;
        }
    }

    /// <inheritdoc cref="APrev"/>
    public override ALinked3DPoint? ANext
    {
        get => Next;
        set
        {
            base.ANext = value;
            Next = value as T;
        }
    }

    public virtual T? Prev { get; set; }
    public virtual T? Next { get; set; }
}
