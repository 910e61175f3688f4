namespace Nimbra;

/// <summary>Reads and writes the name-ID of a <typeparamref name="T"/> through two callbacks.</summary>
public class NameIDImplementation<T>(Func<T, string?>? getter, Action<T, string>? setter) : NameIDImplementation
{
    public override string? Get(object? o) => o is T owner ? getter?.Invoke(owner) : null;

    public override void Set(object? o, string s)
    {
        if (o is T owner)
            setter?.Invoke(owner, s);
    }

    public override Type GetImplementerType() => typeof(T);
}
