namespace Nimbra;

/// <summary>An asset through which others are found by identifier.</summary>
public class Domain : ComposedSO
{
    [Designer]
    public ComposedSODictionary _dict = [];

    public ComposedSO? GetComposedSO(string id)
    {
        if (!_dict.TryGetValue(id, out var asset))
            Log.Error($"Domain {Name} missing id {id}", this);
        return asset;
    }
}
