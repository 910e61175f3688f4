using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>
/// Lists one catalogue, previews the selected item, and equips it or unlocks it for an advertisement.
/// </summary>
/// <remarks>
/// The pages share the scroll view, the preview and the two buttons; the selected page takes them over.
/// </remarks>
public abstract class ShopPage : ACategory
{
    [Designer]
    internal ShopItem itemPrefab = null!;

    [Designer]
    internal ScrollView _scrollRect = null!;

    [Designer]
    internal RectTransform _container = null!;

    [Designer]
    internal Transform _previewContainer = null!;

    [Designer]
    internal Button _equipBtn = null!;

    [Designer]
    internal Button _buyBtn = null!;

    [Designer]
    internal Label _nameTxt = null!;

    private readonly List<ShopItem> _shopItems = [];

    protected abstract InventoryItemCSO Catalogue { get; }

    /// <summary>What the two buttons do while this page is selected.</summary>
    protected abstract (Action Equip, Action Buy) Handlers { get; }

    /// <summary>The catalogue index of the selected item.</summary>
    protected int Selection { get; private set; }

    public override void Initialize()
    {
        foreach (var (index, item) in Catalogue.Items.Index())
        {
            var entry = itemPrefab.Instantiate(_container);
            entry.Initialize(item, () => Select(index));
            _shopItems.Add(entry);
        }
    }

    public override void Populate()
    {
        var equipped = Catalogue.CurrentEquippedID;
        foreach (var entry in _shopItems)
            entry.Populate(equipped, Selection);

        var item = Catalogue.Items[Selection];
        _nameTxt.Text = item.Name;
        _equipBtn.SetShown(item.IsUnlock && Selection != equipped);
        _buyBtn.SetShown(!item.IsUnlock);
    }

    public override void Selected(bool state)
    {
        Selection = Catalogue.CurrentEquippedID;
        _scrollRect.NormalizedPosition = Vector2.Zero;
        _container.SetShown(state);
        if (!state)
            return;

        _equipBtn.SetOnClick(Handlers.Equip);
        _buyBtn.SetOnClick(Handlers.Buy);
        Populate();
        SpawnPreview();
    }

    public void SpawnPreview()
    {
        _previewContainer.SceneObject.DestroyAllChildren();
        _previewContainer.LocalRotation = Quaternion.Identity;
        InstantiatePreview();
    }

    protected abstract void InstantiatePreview();

    protected void EquipSelection()
    {
        AudioManager.PlayClick();
        Catalogue.Equip(Selection);
        Populate();
    }

    protected void BuySelection(string placement)
    {
        AudioManager.PlayClick();
        RewardedAd.Offer(placement, Unlock);
    }

    private void Select(int index)
    {
        AudioManager.PlayClick();
        Selection = index;
        Populate();
        SpawnPreview();
    }

    private void Unlock()
    {
        Catalogue.Items[Selection].Purchase();
        Catalogue.Equip(Selection);
        Populate();
    }
}
