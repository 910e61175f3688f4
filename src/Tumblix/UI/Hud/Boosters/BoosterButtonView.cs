/*
 * Binds a button to a booster's stock: a press calls the subclass's Use directly or through a
 * rewarded advertisement, and every change of the booster refreshes the bindings.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>A button that uses a booster: from stock, or for an advertisement when the stock is empty.</summary>
public abstract class BoosterButtonView<TBooster>(string placement) : View<TBooster>
    where TBooster : BoosterCSO
{
    /// <summary>
    /// Reads as 0 while no booster is bound, so bindings may ask before setup.
    /// </summary>
    public int Quantity => Data?.Quantity ?? 0;

    protected bool InStock => Quantity > 0;
    protected abstract Button Button { get; }

    protected abstract void Use();

    protected virtual void DataOnBoosterChanged() => TriggerChangedAll();

    protected override void OnSetup()
    {
        Button.Clicked.AddListener(Press);
        Data.OnBoosterChanged += DataOnBoosterChanged;
        TriggerChangedAll();
    }

    protected override void OnTeardown()
    {
        Button.Clicked.RemoveListener(Press);
        Data.OnBoosterChanged -= DataOnBoosterChanged;
        StopAllRoutines();
    }

    private void Press()
    {
        // At a Quantity of 0, Use is passed on as the advertisement's callback, so it can run with
        // no stock.
        if (InStock)
            Use();
        else
            RewardedAd.Offer(placement, Use, GameManager.Mode);
    }
}
