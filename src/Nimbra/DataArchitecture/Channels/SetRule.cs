namespace Nimbra;

/// <summary>Copies one value out of a data source, converted, into a reflection target.</summary>
[Serializable]
public class SetRule
{
    /// <summary>Member names from the source to the value; empty for the source itself.</summary>
    [Designer]
    public List<string> getPath = [];

    [Designer]
    public ReflectionTarget setTarget = new();

    [Designer]
    public Converter converter;

    private ReflectionTarget? _cachedGetTarget;

    /// <summary>Conversion and write failures reach the caller.</summary>
    public void Set(EngineObject? source)
    {
        getPath ??= [];
        if (_cachedGetTarget is null || _cachedGetTarget.target != source || _cachedGetTarget.path != getPath)
        {
            // The list is shared, not copied: while the game runs, edits to its names do not rebuild the chain.
            _cachedGetTarget = new ReflectionTarget { target = source, path = getPath };
            if (App.IsPlaying)
                _cachedGetTarget.SolidifyReflected();
        }
        if (setTarget is null)
            return;
        if (App.IsPlaying)
            setTarget.SolidifyReflected();
        setTarget.Value = converter.Convert(_cachedGetTarget.Value);
    }
}
