namespace Nimbra;

/// <summary>An action for every element of any sequence.</summary>
public static class EnumerableExtension
{
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> func)
    {
        foreach (var element in source)
            func(element);
    }
}
