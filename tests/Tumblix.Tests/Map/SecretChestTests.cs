using Nimbra;
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class SecretChestTests : RoundTest
{
    private static SkinManagerCSO Skins => Universe.Current.SkinManager;
    private static SecretChest Chest => Scenes.Find<SecretChest>(includeInactive: true)!;

    [Theory]
    [InlineData(0, 50)]
    [InlineData(5, 100)]
    [InlineData(10, null)]
    public void Chest_stands_beside_the_next_fifth_checkpoint_if_there_is_one(int checkpoint, int? z)
    {
        Play(RoundKind.Course, Course, checkpoint: checkpoint);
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
        Round.PlayerController.UpdatePlayerPosition(Chest.Transform.Position, Vector3.Zero);
        StepSeconds(0.5f);
        Mode.SetCheckPoint(5);

        var dialog = Scenes.Find<SecretChestPopup>()!;
        if (claims)
            dialog.ClaimReward();
        else
            dialog.HidePopup();
        StepUntil(() => !dialog.SceneObject.Active);
        Assert.Equal(claims, prize.IsUnlock && Skins.CurrentCharacter == prize && worn.IsDestroyed);
        Assert.Equal(102.5f, Chest.Transform.Position.Z);
    }

    private static void Course(Stage stage)
    {
        stage.Floor(-5, 120);
        stage.Checkpoints([.. Enumerable.Range(0, 12).Select(i => i * 10f)]);
        var chest = stage.Box("Chest", Vector3.Zero, Vector3.One, isTrigger: true);
        stage.Add(
            new SkinSecretChestView
            {
                _skinReward = new(),
                secretChest = chest.Add(new SecretChest { container = chest.AddChild("Prize").Transform }),
            }
        );
    }
}
