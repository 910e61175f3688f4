namespace Tumblix;

/// <summary>Puts a bot's vehicle under it.</summary>
public class BotVehicleView : RacerView<BotVehicle>
{
    [Designer]
    internal CharacterAnimation[] Animations = [];

    [Designer]
    internal Transform container = null!;

    protected VehicleVisualConfig VehicleVisualConfig { get; private set; } = null!;

    protected override void OnSetup()
    {
        Data.Bot.Died.OnBotRevived += Data_OnBotRevived;
        Data.OnUpdateCurrentVehicle += ChangeVisual;
        ChangeVisual();
    }

    protected override void OnTeardown()
    {
        Data.Bot.Died.OnBotRevived -= Data_OnBotRevived;
        Data.OnUpdateCurrentVehicle -= ChangeVisual;
    }

    protected virtual void ChangeVisual()
    {
        VehicleVisualConfig = container.ReplaceModel(Data.CurrentVehiclePrefab);
        foreach (var animation in Animations)
            animation.Initialize(VehicleVisualConfig.Animator);
        Data.InvokeOnBotVisualChanged(VehicleVisualConfig);
    }

    private void Data_OnBotRevived() => VehicleVisualConfig.Transform.LocalRotation = Quaternion.Identity;
}
