namespace Nimbra;

/// <summary>Lets tools read and write the GUID of objects of one type.</summary>
public abstract class GUIDImplementation
{
    public abstract string? Get(object? o);

    public abstract void Set(object? o, string s);

    public abstract Type GetImplementerType();
}
