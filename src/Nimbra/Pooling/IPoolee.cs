namespace Nimbra;

/// <summary>An instance that wants to hear what its <see cref="Pool"/> does with it.</summary>
public interface IPoolee
{
    void OnPoolInstantiated();

    void OnPooled();

    void OnUnpooled();
}
