using Nimbra;

namespace Tumblix;

/// <summary>Registers the toast templates with the scene's pool.</summary>
public sealed class PoolItemManager : Behaviour
{
    [Designer]
    internal PrefabPoolElement[] _poolItems = [];

    protected override void OnStart() => PoolManager.Current.AddPrefab(_poolItems);
}
