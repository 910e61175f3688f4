using Core.Data;

namespace Nimbra;

/// <summary>
/// A persistent asset with child assets. Its owner calls <see cref="WakeUp"/>, <see cref="Setup"/>, loads it, then
/// calls <see cref="AfterSetup"/>. Only waking, saving and loading reach the children; overrides call the base first.
/// </summary>
public abstract class ComposedSO : Asset, IComposable, IDataPersistent
{
    [Designer]
    public ComposedSO?[] _children = [];

    /// <summary>The key of this asset's node in the save file, which must never change once it has shipped.</summary>
    [Designer, Guid(8)]
    public string _id = "";

    private IComposable[]? m_children;

    public string ID => _id;

    public string Key => _id;

    public IComposable? Parent { get; private set; }

    /// <summary>The listed children and then the generated ones, without gaps or repeats.</summary>
    public IComposable[] Children => m_children ??= CollectChildren();

    protected virtual bool HasPersistentData => true;

    private IEnumerable<ComposedSO> ListedChildren => _children.Where(child => child != null)!;

    private IEnumerable<ComposedSO> PersistentChildren => ListedChildren.Where(child => child.HasPersistentData);

    public void SetParent(IComposable? p)
    {
        Parent = p;
        m_children = null;
        foreach (var child in Children.OfType<ComposedSO>())
            child.SetParent(this);
    }

    public virtual void Setup() { }

    public virtual void AfterSetup() { }

    public virtual void Teardown() { }

    /// <summary>Resets run-time state to its start values, which loading then overwrites.</summary>
    public virtual void WakeUp()
    {
        foreach (var child in PersistentChildren)
            child.WakeUp();
    }

    public virtual void SavePersistentData(PersistentData data)
    {
        foreach (var child in PersistentChildren)
            data.Store(child, root: false);
    }

    public virtual void LoadPersistentData(PersistentData data)
    {
        foreach (var child in PersistentChildren)
            data.Load(child, root: false);
    }

    public void GenerateGUID() => _id = Guid.NewGuid().ToString("N")[..8];

    protected virtual IEnumerable<IComposable>? GenerateChildren() => null;

    private IComposable[] CollectChildren()
    {
        var generated = GenerateChildren() ?? [];
        return [.. ListedChildren.Concat(generated).Distinct<IComposable>(ReferenceEqualityComparer.Instance)];
    }
}
