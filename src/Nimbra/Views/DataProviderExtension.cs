namespace Nimbra;

/// <summary>Turns a filter's name into its bit.</summary>
public static class DataProviderExtension
{
    /// <summary>Zero when the provider has no such filter.</summary>
    public static int GetFilters(this IDataProvider provider, string filters) =>
        Array.IndexOf(provider.BindingFilters, filters) is >= 0 and var index ? 1 << index : 0;
}
