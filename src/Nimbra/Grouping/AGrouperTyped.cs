/*
 * Keeps a second, typed list of the children beside the base one, so that a subclass can fold
 * their values without casts. AddChild and RemoveChild change both lists together, also when the
 * base reset calls them. A subclass overrides GroupValue and reads AggregableChildren, which
 * filters lazily as it is enumerated.
 */
namespace Nimbra;

/// <summary>A grouper of groupees of one type, with a typed group value.</summary>
public abstract class AGrouper<VType, CType> : AGrouper
    where CType : AGroupee
{
    public List<CType> Children { get; } = [];

    public override object? GenericGroupValue => GroupValue;

    public virtual VType GroupValue => default!;

    /// <summary>While the game runs, the registered children; in the editor, those found now.</summary>
    public IEnumerable<CType> RelatedChildren => App.IsPlaying ? Children : InstantChildren().OfType<CType>();

    public IEnumerable<CType> AggregableChildren => RelatedChildren.Where(IsChildAggregable);

    public virtual bool IsChildAggregable(CType child) => baseConfig.aggregateDisabledChild || child.IsActiveAndEnabled;

    public override IEnumerable<AGroupee?> InstantChildren() => FindChildren<CType>();

    public override void AddChild(AGroupee? groupee)
    {
        // Null fails this test too: a specific child that is unset or lacks the component arrives
        // as null, is logged and leaves both lists unchanged.
        if (groupee is not CType typed)
        {
            Log.Error(
                string.Format(
                    "Mismatch Groupee-Grouper type. Trying to add {0} ({1}) to {2} ({3}) ???",
                    groupee?.ToString() ?? "null",
                    groupee?.GetType().Name ?? "null",
                    this,
                    GetType().Name
                ),
                this
            );
            return;
        }
        base.AddChild(groupee);
        // The base ignores a duplicate silently, so this list needs its own check.
        if (!Children.Contains(typed))
            Children.Add(typed);
    }

    public override void RemoveChild(AGroupee? groupee)
    {
        base.RemoveChild(groupee);
        if (groupee is CType typed)
            Children.Remove(typed);
    }
}
