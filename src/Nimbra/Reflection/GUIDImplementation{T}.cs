namespace Nimbra;

/// <summary>Reads and writes the GUID of a <typeparamref name="T"/> through two callbacks.</summary>
public class GUIDImplementation<T>(Func<T, string?>? getter, Action<T, string>? setter) : GUIDImplementation
{
    public override string? Get(object? o) => o is T owner ? getter?.Invoke(owner) : null;

    public override void Set(object? o, string s)
    {
        if (o is T owner)
            setter?.Invoke(owner, s);
    }

    public override Type GetImplementerType() => typeof(T);
}
