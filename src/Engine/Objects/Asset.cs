namespace Engine;

/// <summary>Data that lives outside any scene and is shared, not copied, by whatever refers to it.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";

    protected virtual void OnDestroy() { }

    private protected sealed override void Dismantle() => Log.Guard(OnDestroy, this);
}
