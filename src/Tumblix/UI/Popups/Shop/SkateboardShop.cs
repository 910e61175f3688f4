namespace Tumblix;

/// <summary>The shop's page of skateboards.</summary>
public sealed class SkateboardShop() : VehicleShop("ShopPopup_BuySkateboardBtn")
{
    public override void Selected(bool state)
    {
        if (state)
            Log.Info($"{SceneObject.Name} Selected");
        base.Selected(state);
    }

    protected override void Buy()
    {
        Log.Info($"{Selection} buy Skateboard");
        base.Buy();
    }
}
