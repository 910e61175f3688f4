using Nimbra.Points;

namespace Nimbra;

/// <summary>
/// A point of a pipe: position, radius, direction and up vector, with distances along the chain. Moving it or
/// relinking it recomputes its neighbours, and each edit is announced once with all that it changed.
/// </summary>
public sealed class PipePoint : ALinked3DPoint<PipePoint>
{
    private static readonly ChangeFlags[] Placing =
    [
        ChangeFlags.Pos,
        ChangeFlags.Distances,
        ChangeFlags.Prev,
        ChangeFlags.Next,
    ];
    private static readonly ChangeFlags[] Reaching = [ChangeFlags.Pos, ChangeFlags.Distances, ChangeFlags.Next];

    private float radius;
    private Vector3 pos;
    private Vector3 up;
    private Vector3 dir;

    public PipePoint() => FlagChanges.OnChanged = InvokeChanged;

    [Flags]
    public enum ChangeFlags
    {
        Pos = 2,
        Up = 4,
        Dir = 8,
        Radius = 16,
        Prev = 32,
        Next = 64,
        Distances = 128,
    }

    /// <summary>While set, the point stores what it is given but raises nothing and recomputes nothing.</summary>
    public bool IsMassModifying { get; set; }

    public CombinedFlagChange<ChangeFlags> FlagChanges { get; } = new();

    public event Action<PipePoint, ChangeFlags>? OnChanged;

    public float Radius
    {
        get => radius;
        set
        {
            if (value == radius)
                return;
            radius = value;
            Change(ChangeFlags.Radius);
        }
    }

    public override Vector3 Pos
    {
        get => pos;
        set
        {
            if (value.IsNear(pos))
                return;
            BeginChanges();
            pos = value;
            Change(ChangeFlags.Pos);
            RefreshLinked();
            EndChanges();
        }
    }

    public override Vector3 Up
    {
        get => up;
        set => Set(ref up, value, ChangeFlags.Up);
    }

    /// <summary>Between two neighbours, the mean of the ways in and out: shorter than 1 at a bend.</summary>
    public override Vector3 Dir
    {
        get => dir;
        set => Set(ref dir, value, ChangeFlags.Dir);
    }

    public override float DeltaDist
    {
        get => base.DeltaDist;
        set
        {
            if (value == base.DeltaDist)
                return;
            base.DeltaDist = value;
            Change(ChangeFlags.Distances);
        }
    }

    public override float TotalDist
    {
        get => base.TotalDist;
        set
        {
            if (value == base.TotalDist)
                return;
            base.TotalDist = value;
            Change(ChangeFlags.Distances);
        }
    }

    public override PipePoint? Prev
    {
        get => base.Prev;
        set => Relink(value, ChangeFlags.Prev);
    }

    public override PipePoint? Next
    {
        get => base.Next;
        set => Relink(value, ChangeFlags.Next);
    }

    public void Change(ChangeFlags flag)
    {
        if (IsMassModifying)
            return;
        FlagChanges.OnChanged = InvokeChanged;
        FlagChanges.Change(flag);
    }

    public void InvokeChanged(ChangeFlags flag)
    {
        if (!IsMassModifying)
            OnChanged?.Invoke(this, flag);
    }

    public void BeginChanges()
    {
        if (!IsMassModifying)
            FlagChanges.Begin();
    }

    public void EndChanges()
    {
        if (!IsMassModifying)
            FlagChanges.End();
    }

    public void RecalculateDists()
    {
        if (Prev is { } prev)
        {
            DeltaDist = Vector3.Distance(Pos, prev.Pos);
            TotalDist = prev.TotalDist + DeltaDist;
        }
        else
            (DeltaDist, TotalDist) = (0, 0);
    }

    public void RecalculateDirs()
    {
        var toNext = Next is { } next ? (next.Pos - Pos).Normalized : (Vector3?)null;
        var fromPrev = Prev is { } prev ? (Pos - prev.Pos).Normalized : (Vector3?)null;
        Dir = (toNext, fromPrev) switch
        {
            ({ } a, { } b) => (a + b) * 0.5f,
            ({ } a, null) => a,
            (null, { } b) => b,
            _ => Vector3.UnitZ,
        };
        Up = Quaternion.FromTo(Vector3.UnitZ, Dir) * Vector3.UnitY;
    }

    public void ManualRecalculateAll()
    {
        RecalculateDists();
        RecalculateDirs();
    }

    /// <summary>
    /// Recomputes this point after a move or a relink, its predecessor's direction, and then each following point whose
    /// distance along the chain has changed with it.
    /// </summary>
    public void RefreshLinked()
    {
        var moved = false;
        for (var c = this; c is not null && !c.IsMassModifying; )
        {
            c.BeginChanges();
            var flags = c.FlagChanges.Combined;
            if (moved || flags.ContainsAny(Placing))
                c.ManualRecalculateAll();
            if (c.Prev is { } prev && (flags.Contains(ChangeFlags.Pos) || flags.Contains(ChangeFlags.Prev)))
                prev.RecalculateDirs();
            var reaches = c.FlagChanges.Combined.ContainsAny(Reaching);
            c.EndChanges();
            // The points after an edit keep their own flags, so it is the distance they inherit that moves them.
            moved = reaches;
            c = reaches ? c.Next : null;
        }
    }

    private void Set(ref Vector3 field, Vector3 value, ChangeFlags flag)
    {
        if (value.IsNear(field))
            return;
        field = value;
        Change(flag);
    }

    private void Relink(PipePoint? value, ChangeFlags flag)
    {
        if (ReferenceEquals(value, flag == ChangeFlags.Prev ? base.Prev : base.Next))
            return;
        BeginChanges();
        if (flag == ChangeFlags.Prev)
            base.Prev = value;
        else
            base.Next = value;
        Change(flag);
        RefreshLinked();
        EndChanges();
    }
}
