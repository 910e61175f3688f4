using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// The assets loaded in one world, held weakly: rounds make assets of their own, and a world that kept every one
/// alive until it ended would grow with each round. An asset that nothing else holds needs no unloading.
/// </summary>
internal sealed class LoadedAssets
{
    private readonly ConditionalWeakTable<Asset, StrongBox<long>> _loaded = new();
    private long _count;

    public void Add(Asset asset) => _loaded.AddOrUpdate(asset, new StrongBox<long>(_count++));

    public void Remove(Asset asset) => _loaded.Remove(asset);

    /// <summary>Those still alive, the last loaded first, as it may lean on those loaded before it.</summary>
    public List<Asset> NewestFirst() =>
        _loaded.OrderByDescending(entry => entry.Value.Value).Select(e => e.Key).ToList();
}
