namespace Nimbra;

/// <summary>
/// A parameter computed from its children. A change below only marks it dirty; it computes on the next read.
/// </summary>
public abstract class AParameterCombiner : AParameter
{
    public List<AParameter> childs = [];

    private double _CachedCalculatedValue;

    protected AParameterCombiner(params AParameter[] initial)
    {
        foreach (var child in initial)
            AddParam(child);
    }

    public override double Value
    {
        get
        {
            if (!dirty)
                return _CachedCalculatedValue;
            _CachedCalculatedValue = CalculateValue();
            dirty = false;
            return _CachedCalculatedValue;
        }
        set { }
    }

    /// <summary>False for null, itself, a child it has already and a parameter that already combines it.</summary>
    public bool AddParam(AParameter? p)
    {
        if (p is null || p == this || childs.Contains(p))
            return false;
        if (p is AParameterCombiner combiner && combiner.Combines(this))
        {
            SuperLog.LogError($"Parameter {p.name} combines {name} already: adding it would close a cycle");
            return false;
        }
        childs.Add(p);
        p.OnValueChanged -= InvokeChange;
        p.OnValueChanged += InvokeChange;
        InvokeChange();
        return true;
    }

    public bool RemoveParam(AParameter? p)
    {
        if (p is null || !childs.Remove(p))
            return false;
        p.OnValueChanged -= InvokeChange;
        InvokeChange();
        return true;
    }

    protected abstract double CalculateValue();

    /// <summary>
    /// Whether the parameter is this or lies anywhere below it. Each combiner below is looked into once: combiners
    /// that share children make the paths down grow exponentially with the depth, while the nodes do not.
    /// </summary>
    private bool Combines(AParameter p)
    {
        if (p == this)
            return true;
        var seen = ScratchSeen;
        var pending = ScratchPending;
        try
        {
            seen.Add(this);
            pending.Push(this);
            while (pending.TryPop(out var combiner))
            {
                foreach (var child in combiner.childs)
                {
                    if (child == p)
                        return true;
                    if (child is AParameterCombiner below && seen.Add(below))
                        pending.Push(below);
                }
            }
            return false;
        }
        finally
        {
            seen.Clear();
            pending.Clear();
        }
    }

    // Scratch of the cycle check, refilled by each call and emptied after it.
    private static readonly HashSet<AParameterCombiner> ScratchSeen = new(ReferenceEqualityComparer.Instance);
    private static readonly Stack<AParameterCombiner> ScratchPending = new();
}
