/*
 * Carries a model, its pose and the free flag to the chest dialog. The two shorter constructors
 * take the pose from a character's or a vehicle's shop settings, so the dialog handles both alike.
 */
namespace Tumblix;

/// <summary>What the chest dialog shows, and whether it is free.</summary>
public sealed record SecretChestConfig(SceneObject PreviewGO, Vector3 PreviewPos, Vector3 PreviewRot, bool IsFree)
{
    public SecretChestConfig(bool isFree, CharacterVisualConfig character)
        : this(character.SceneObject, character.ShopPosition, character.ShopEulerAngles, isFree) { }

    public SecretChestConfig(bool isFree, VehicleVisualConfig vehicle)
        : this(vehicle.SceneObject, vehicle.ShopPosition, vehicle.ShopEulerAngles, isFree) { }
}
