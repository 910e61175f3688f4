/*
 * Pairs tabs with pages by index and keeps the choice in _currentTab alone. A derived dialog sets
 * that index, calls Initialize and then Populate, which tells the tabs and pages whether they are
 * chosen. A click on a tab goes through SelectTab, which changes the index and populates again.
 */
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
    private protected int _currentTab;

    protected IReadOnlyList<ACategory> Categories => _categories;

    public void Initialize()
    {
        // Later calls return here, since a page such as ShopPage would otherwise add its entries a
        // second time.
        if (_initialized)
            return;

        foreach (var category in _categories)
            category.Initialize();
        foreach (var (index, tab) in _tabs.Index())
            tab.Initialize(index == _currentTab, () => SelectTab(index));
        _initialized = true;
    }

    public virtual void Populate()
    {
        foreach (var (index, tab) in _tabs.Index())
            tab.PopulateState(index == _currentTab);
        foreach (var (index, category) in _categories.Index())
            category.Selected(index == _currentTab);
    }

    protected virtual void SelectTab(int index)
    {
        _currentTab = index;
        Populate();
    }

    protected override void OnTemplateBuilt()
    {
        // Inactive children are included, because leaving one out would shift the pairing of tabs
        // and pages after it.
        _tabs = [.. GetComponentsInChildren<TabButton>(includeInactive: true)];
        _categories = [.. GetComponentsInChildren<ACategory>(includeInactive: true)];
    }
}
