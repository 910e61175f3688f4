namespace Nimbra.Composition;

/// <summary>A quantity of something with an icon; a concrete reward grants itself when claimed.</summary>
public class ARewardCSO : IntCSO
{
    [Designer]
    public Sprite? _icon;

    [Designer]
    public int _number;

    public Sprite? Icon => _icon;

    public override int Value => _number;

    public void SetRewardQuantity(int quantity) => _number = quantity;

    public virtual void ClaimReward() { }
}
