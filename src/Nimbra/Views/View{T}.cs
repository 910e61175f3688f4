namespace Nimbra;

/// <summary>A view of a <typeparamref name="T"/>, which it takes once for life.</summary>
public class View<T> : View, IView<T>
{
    private bool _isSetup;

    public T Data { get; private set; } = default!;

    /// <summary>Only the first call acts, even after a teardown.</summary>
    public virtual void Setup(T data)
    {
        if (_isSetup)
            return;

        Data = data;
        _isSetup = true;
        SetupGeneric(data);
    }

    public override void SetupGeneric(object? data)
    {
        if (!_isSetup)
            Setup(data is null ? default! : (T)data);
        base.SetupGeneric(data);
    }
}
