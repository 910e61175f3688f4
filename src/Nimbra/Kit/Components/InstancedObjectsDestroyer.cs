namespace Nimbra;

/// <summary>Takes the objects that it was given along when it is destroyed.</summary>
public sealed class InstancedObjectsDestroyer : Behaviour
{
    [Designer]
    public List<EngineObject?> instancedObjects = [];

    public void AddObject(EngineObject obj) => instancedObjects.Add(obj);

    protected override void OnDestroy()
    {
        foreach (var obj in instancedObjects)
            obj?.DestroyNow();
    }
}
