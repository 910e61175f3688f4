/*
 * Fills the pages and the title each time the dialog loads, and adds a click sound to tab changes.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>The login and play-time rewards. It reopens on the tab that was last chosen.</summary>
public sealed class DailyPopup : TabbedPopup
{
    [Designer]
    internal string[] _categoriesNames = [];

    [Designer]
    internal Label _titleTxt = null!;

    public void PlaySFXClick() => AudioManager.PlayClick();

    public override void Populate()
    {
        base.Populate();
        // The names are looked up by tab index, so there must be one for each tab, in the same
        // order.
        _titleTxt.Text = _categoriesNames[_currentTab];
    }

    protected override void LoadData()
    {
        Initialize();
        // Hidden pages are refreshed too, because a reward page's Populate also switches its
        // notice mark.
        foreach (var category in Categories)
            category.Populate();
        Populate();
    }

    protected override void SelectTab(int index)
    {
        PlaySFXClick();
        base.SelectTab(index);
    }
}
