namespace Tumblix;

/// <summary>A bot's board, whose sphere its body rolls on.</summary>
public sealed class BotVehicleView_Skateboard : BotVehicleView
{
    /// <summary>The rider.</summary>
    [Designer]
    internal Transform BotContainer = null!;

    /// <summary>The body.</summary>
    [Designer]
    internal SceneObject BotView = null!;

    protected override void ChangeVisual()
    {
        base.ChangeVisual();
        VehicleVisualConfig.UpdateVehicleCollider(BotView, BotContainer, Racer.Jump);
    }
}
