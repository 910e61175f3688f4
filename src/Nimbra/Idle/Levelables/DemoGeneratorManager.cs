namespace Nimbra.Idle;

/// <summary>A sample manager of generators in one world; saving it writes one record per generator.</summary>
public class DemoGeneratorManager : Asset, IStandardLifecycle<World>, ISaveable
{
    /// <summary>Its save key.</summary>
    [Designer, GUID]
    public string guid = GUIDAttribute.Generate();

    [Designer]
    public DemoGenerator[] generators = [];

    public World? World { get; private set; }

    public virtual string SaveKey => guid;

    public virtual IEnumerable<ISaveable> AllSavables =>
        [this, .. (generators ?? []).Where(generator => generator != null)];

    public virtual void WakeUp(World world) => World = world;

    public virtual void Begin() { }

    public virtual void End() { }

    public virtual ISaveableData? GetSaveData() => null;

    public virtual void LoadFromSaveData(ISaveableData? data) { }
}
