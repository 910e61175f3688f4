using Nimbra;

namespace Tumblix;

/// <summary>A dialog whose n-th tab selects its n-th page, both counted in child order.</summary>
public abstract class TabbedPopup : Popup
{
    [Designer]
    private TabButton[] _tabs = [];

    [Designer]
    private ACategory[] _categories = [];

    private bool _initialized;

    protected int CurrentTab { get; set; }
    protected IReadOnlyList<ACategory> Categories => _categories;

    public void Initialize()
    {
        if (_initialized)
            return;

        foreach (var category in _categories)
            category.Initialize();
        foreach (var (index, tab) in _tabs.Index())
            tab.Initialize(index == CurrentTab, () => SelectTab(index));
        _initialized = true;
    }

    public virtual void Populate()
    {
        foreach (var (index, tab) in _tabs.Index())
            tab.PopulateState(index == CurrentTab);
        foreach (var (index, category) in _categories.Index())
            category.Selected(index == CurrentTab);
    }

    protected virtual void SelectTab(int index)
    {
        CurrentTab = index;
        Populate();
    }

    protected override void OnTemplateBuilt()
    {
        _tabs = [.. GetComponentsInChildren<TabButton>(includeInactive: true)];
        _categories = [.. GetComponentsInChildren<ACategory>(includeInactive: true)];
    }
}
