namespace Nimbra;

/// <summary>Lets tools read and write the name identifier of objects of one type.</summary>
public abstract class NameIDImplementation
{
    public abstract string? Get(object? o);

    public abstract void Set(object? o, string s);

    public abstract Type GetImplementerType();
}
