/*
 * Checks where reward chests stand on a course, what claiming or declining a prize does, and how a
 * chest at the end of a bridge closes the round. Play builds the stage with a view that holds the
 * chest and its reward; TouchChest sets the player on the chest, which opens the popup, and the
 * test answers it and reads the result from the skins, the vehicles or the player. The lookups at
 * the top search the scene at each use, so they follow a popup that opens or closes.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class SecretChestTests : RoundTest
{
    private static SkinManagerCSO Skins => Universe.Current.SkinManager;
    /// <summary>
    /// An inactive chest is found too, since being switched off is how the tests see that no chest
    /// is left.
    /// </summary>
    private static SecretChest Chest => Scenes.Find<SecretChest>(includeInactive: true)!;
    private static SecretChestPopup? Dialog => Scenes.Find<SecretChestPopup>();

    [Theory]
    [InlineData(0, 50)]
    [InlineData(5, 100)]
    [InlineData(10, null)]
    public void Chest_stands_beside_the_next_fifth_checkpoint_if_there_is_one(int checkpoint, int? z)
    {
        Play(RoundKind.Course, Course, checkpoint: checkpoint);
        // Checkpoints are 10 apart and the chest stands 2.5 past one: from 5 the next fifth is 10,
        // at z = 102.5. From 10 it would be 15, beyond the twelve there are, and null + 2.5 stays
        // null to match a switched-off chest.
        Assert.Equal(z + 2.5f, Chest.SceneObject.Active ? Chest.Transform.Position.Z : null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Claimed_skin_is_unlocked_and_worn_at_once_and_the_next_chest_appears(bool claims)
    {
        Play(RoundKind.Course, Course);
        var prize = Scenes.Find<SkinSecretChestView>()!._skinReward.Character!;
        var worn = Player.Visual.CurrentVisualConfig;
        TouchChest();
        // Passing checkpoint 5 makes the next chest go to checkpoint 10; without it the chest
        // would come up in the same place.
        Mode.SetCheckPoint(5);

        var dialog = Dialog!;
        if (claims)
            dialog.ClaimReward();
        else
            dialog.HidePopup();
        StepUntil(() => !dialog.SceneObject.Active);
        Assert.Equal(claims, prize.IsUnlock && Skins.CurrentCharacter == prize && worn.IsDestroyed);
        Assert.Equal(102.5f, Chest.Transform.Position.Z);
    }

    [Fact]
    public void Declined_chest_stays_under_the_player_and_opens_again_at_the_next_touch()
    {
        Play(RoundKind.Course, Course);
        // The player has not passed its checkpoint, so the next chest appears on the same spot.
        TouchChest();
        Dialog!.HidePopup();
        // The player still stands at the chest during these 3 seconds, and that alone must not
        // open the popup again.
        StepSeconds(3);
        Assert.True(Chest.SceneObject.Active);
        Assert.Null(Dialog);

        TouchChest();
        Assert.NotNull(Dialog);
    }

    [Fact]
    public void Claimed_vehicle_is_ridden_at_once_and_the_last_one_leaves_no_chest()
    {
        Play(
            RoundKind.Skateboard,
            stage =>
            {
                stage.LongCourse(checkpoints: 12);
                var reward = new VehicleRewardSO { vehicleManager = Universe.Current.SkateboardVehicle };
                stage.Add(new VehicleSecretChestView { _reward = reward, secretChest = AddChest(stage) });
            }
        );
        var ridden = Player.Vehicle.VehicleView!;
        TouchChest();
        Dialog!.ClaimReward();
        StepUntil(() => Dialog == null);

        Assert.True(Universe.Current.SkateboardVehicle.CurrentVehicle.IsUnlock);
        Assert.True(ridden.IsDestroyed && Player.Vehicle.VehicleView != null);
        Assert.False(Chest.SceneObject.Active);
    }

    [Fact]
    public void Chest_at_the_end_of_a_bridge_gives_its_skin_for_nothing_and_ends_the_round()
    {
        Play(
            RoundKind.GlassBridge,
            stage =>
            {
                stage.Floor(-5, 40);
                stage.Add(new GlassBridgeSecretChestView { _skinReward = new(), secretChest = AddChest(stage) });
            }
        );
        var prize = Scenes.Find<GlassBridgeSecretChestView>()!._skinReward.Character!;
        TouchChest();
        Assert.False(Dialog!._closeBtn.Active);
        Click(Dialog._freeBtn.Transform);
        StepUntil(() => Player.View.IsDestroyed);

        Assert.True(prize.IsUnlock && Skins.CurrentCharacter == prize);
        Assert.Same(Mode.Config[1], Mode.CurrentStage);
    }

    private void TouchChest()
    {
        PutPlayerAt(Chest.Transform.Position);
        StepSeconds(0.5f);
    }

    private static void Course(Stage stage)
    {
        stage.LongCourse(checkpoints: 12);
        stage.Add(new SkinSecretChestView { _skinReward = new(), secretChest = AddChest(stage) });
    }

    private static SecretChest AddChest(Stage stage)
    {
        // On the long course z = 30 is just a starting spot, as the view moves the chest to its
        // checkpoint.
        var chest = stage.Box("Chest", Vector3.Forward * 30, Vector3.One, isTrigger: true);
        return chest.Add(new SecretChest { container = chest.AddChild("Prize").Transform });
    }
}
