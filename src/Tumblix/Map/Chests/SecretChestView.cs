using Nimbra;

namespace Tumblix;

/// <summary>Offers something that the player lacks in a chest beside the next fifth checkpoint.</summary>
public abstract class SecretChestView : View<SecretChestHandler>
{
    private const int CheckpointsPerChest = 5;
    private const float ReopenDelay = 2;

    private static readonly Vector3 BesideCheckpoint = new(2.5f, 0, 2.5f);

    [Designer]
    internal SecretChest secretChest = null!;

    protected Player Player => Data.PlayerController.Player;

    /// <summary>Draws a locked item as the prize and returns its model; none when everything is owned.</summary>
    protected abstract Component? DrawPrize();

    protected abstract SecretChestConfig DescribePrize();

    /// <summary>Unlocks the prize and puts it on the player.</summary>
    protected abstract void GrantPrize();

    protected override void OnSetup()
    {
        SpawnChest();
        secretChest.OnOpenChest += ChestOnOpenChest;
    }

    protected override void OnTeardown() => secretChest.OnOpenChest -= ChestOnOpenChest;

    protected virtual void SpawnChest()
    {
        secretChest.SceneObject.Active = false;
        var course = Data.CheckpointHandler;
        var index = (course.CheckpointIdx / CheckpointsPerChest + 1) * CheckpointsPerChest;
        if (index >= course.Checkpoints.Count || DrawPrize() is not { } prize)
            return;

        var checkpoint = course.Checkpoints[index].Transform;
        secretChest.Transform.Position = checkpoint.Position + BesideCheckpoint;
        secretChest.Transform.EulerAngles = checkpoint.EulerAngles - Vector3.Up * 180;
        secretChest.Setup(prize.SceneObject);
    }

    protected virtual void OfferNextChest()
    {
        this.DelayAction(() => secretChest.IsLocked = false, ReopenDelay);
        SpawnChest();
    }

    private void ChestOnOpenChest()
    {
        secretChest.IsLocked = true;
        var dialog = PopupManager.Current.ShowImmediately<SecretChestPopup>(DescribePrize())!;
        dialog.OnNextHide(() =>
        {
            if (dialog.Claimed)
                GrantPrize();
            OfferNextChest();
        });
    }
}
