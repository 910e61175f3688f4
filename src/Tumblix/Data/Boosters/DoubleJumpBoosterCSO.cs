namespace Tumblix;

/// <summary>Grants a second jump in the air for a while.</summary>
public sealed class DoubleJumpBoosterCSO : BoosterCSO
{
    public event Action? OnActiveDoubleJump;
    public event Action? OnDeactiveDoubleJump;

    public void InvokeJetPack()
    {
        ConsumeBooster();
        OnActiveDoubleJump?.Invoke();
    }

    public void InvokeDeactiveJetPack() => OnDeactiveDoubleJump?.Invoke();
}
