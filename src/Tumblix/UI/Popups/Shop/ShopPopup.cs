namespace Tumblix;

/// <summary>The shop of characters and vehicles. It always opens on its first page.</summary>
public sealed class ShopPopup : TabbedPopup
{
    public void PlayButtonClick() => AudioManager.PlayClick();

    protected override void LoadData()
    {
        _currentTab = 0;
        Initialize();
        Populate();
    }
}
