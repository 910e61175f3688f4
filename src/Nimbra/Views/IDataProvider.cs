namespace Nimbra;

/// <summary>A source that binders read from, and that tells them when to read again.</summary>
public interface IDataProvider
{
    /// <summary>Carries the provider, a mask of <see cref="BindingFilters"/> and the object to read from.</summary>
    event Action<IDataProvider, int, object>? DataChanged;

    /// <summary>The names of the mask's bits, lowest first.</summary>
    string[] BindingFilters { get; }

    Type GetDataType();

    object GetData();
}
