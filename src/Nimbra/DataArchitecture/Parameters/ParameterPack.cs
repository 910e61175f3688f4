namespace Nimbra;

/// <summary>Live parameters by label, built from a blueprint.</summary>
public class ParameterPack
{
    public Dictionary<string, AParameter> paramDict = [];

    public AParameter? this[string? label] => label is not null && paramDict.TryGetValue(label, out var p) ? p : null;

    public T? GetParam<T>(string? label)
        where T : AParameter => this[label] as T;

    public void GetParam<T>(out T? parameter, string? label)
        where T : AParameter => parameter = GetParam<T>(label);

    /// <summary>Fills the members of the object that carry a <see cref="ParameterLookupAttribute"/>.</summary>
    public void ReflectToLookups<T>(T obj) => ReflectToLookupsMultiple([obj]);

    public void ReflectToLookupsMultiple<T>(IEnumerable<T> objects) =>
        ParameterPackLookupHelper.ReflectToLookupsMultiple(this, objects);
}
