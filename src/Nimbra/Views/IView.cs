namespace Nimbra;

/// <summary>Something that presents a data object.</summary>
public interface IView
{
    void SetupGeneric(object? data);

    void Teardown();
}

/// <summary>Something that presents a data object of a known type.</summary>
public interface IView<T>
{
    T Data { get; }

    void Setup(T data);
}
