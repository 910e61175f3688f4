/*
 * Pairs each asset with one GPU copy, made on first request and looked up through a weak table. A
 * parallel list holds the copies for counting, indexing and disposal, and `FreeOrphans` must run
 * now and then to release those whose asset is gone.
 */
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>The GPU's copies of assets. It keeps no asset alive, and frees a copy once its asset is destroyed or collected.</summary>
internal sealed class GpuCache<TAsset, TCopy> : IDisposable
    where TAsset : Asset
    where TCopy : class, IDisposable, new()
{
    private readonly ConditionalWeakTable<TAsset, TCopy> _byAsset = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> _entries = [];

    public int Count => _entries.Count;

    public TCopy this[int index] => _entries[index].Copy;

    public TCopy For(TAsset asset)
    {
        if (_byAsset.TryGetValue(asset, out var copy))
            return copy;
        copy = new TCopy();
        _byAsset.Add(asset, copy);
        _entries.Add((new WeakReference<TAsset>(asset), copy));
        return copy;
    }

    public void FreeOrphans()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            // A collected asset leaves `asset` null and its table entry lapses by itself; a
            // destroyed one that is still referenced must be removed by hand.
            if (_entries[i].Asset.TryGetTarget(out var asset) && !asset.IsDestroyed)
                continue;
            if (asset is not null)
                _byAsset.Remove(asset);
            _entries[i].Copy.Dispose();
            // The last entry fills the gap, which is cheap and skips nothing, because walking
            // backwards has already checked it.
            _entries[i] = _entries[^1];
            _entries.RemoveAt(_entries.Count - 1);
        }
    }

    public void Dispose()
    {
        foreach (var (_, copy) in _entries)
            copy.Dispose();
        _entries.Clear();
        _byAsset.Clear();
    }
}
