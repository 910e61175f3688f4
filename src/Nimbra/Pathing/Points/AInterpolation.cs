namespace Nimbra.Points;

/// <summary>A place between two linked points at a ratio.</summary>
public abstract class AInterpolation
{
    private ALinked3DPoint? _aa;
    private ALinked3DPoint? _ab;

    public virtual ALinked3DPoint? AA
    {
        get => _aa;
        set => _aa = value;
    }

    public virtual ALinked3DPoint? AB
    {
        get => _ab;
        set => _ab = value;
    }

    /// <summary>0 at the first end, 1 at the second.</summary>
    public virtual float Ratio { get; set; }

    public virtual Vector3 SmoothPosition => CalculateSmoothPosition();

    public virtual Vector3 Position => this.GetVector3(static p => p.Pos);

    public virtual Vector3 Direction => this.GetVector3(static p => p.Dir);

    public virtual Vector3 Up => this.GetVector3(static p => p.Up);

    public virtual float TotalDist => this.GetFloat(static p => p.TotalDist);

    /// <summary>On the Catmull-Rom curve through the neighbours when both ends have them; else the straight place.</summary>
    public virtual Vector3 CalculateSmoothPosition() =>
        AA?.APrev is { } before && AB?.ANext is { } after
            ? Math3DUtils.GetCatmullRomPosition(Ratio, before.Pos, AA.Pos, AB.Pos, after.Pos)
            : Position;
}

/// <summary>A place between two linked points of one type.</summary>
public abstract class AInterpolation<T> : AInterpolation
    where T : ALinked3DPoint
{
    /// <summary>Reads the typed end; an end of another type is kept by the base and reads back as none.</summary>
    public override ALinked3DPoint? AA
    {
        get => A;
        set
        {
            base.AA = value;
            A = value as T;
        }
    }

    /// <inheritdoc cref="AA"/>
    public override ALinked3DPoint? AB
    {
        get => B;
        set
        {
            base.AB = value;
            B = value as T;
        }
    }

    public virtual T? A { get; set; }
    public virtual T? B { get; set; }

    public override Vector3 Position => this.GetVector3(Reads.Pos);

    public override Vector3 Direction => this.GetVector3(Reads.Dir);

    public override Vector3 Up => this.GetVector3(Reads.Up);

    public override float TotalDist => this.GetFloat(Reads.TotalDist);

    /// <summary>Made once for each point type.</summary>
    private static class Reads
    {
        public static readonly Func<T, Vector3> Pos = static p => p.Pos;
        public static readonly Func<T, Vector3> Dir = static p => p.Dir;
        public static readonly Func<T, Vector3> Up = static p => p.Up;
        public static readonly Func<T, float> TotalDist = static p => p.TotalDist;
    }
}
