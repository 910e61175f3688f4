namespace Nimbra;

/// <summary>Searches loaded code for the subclasses of a type.</summary>
public static class ReflectiveEnumerator
{
    /// <summary>One instance of every concrete subclass declared beside <typeparamref name="T"/>, sorted.</summary>
    public static IEnumerable<T> GetEnumerableOfType<T>(params object?[] constructorArgs)
        where T : class
    {
        var instances = typeof(T)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type, constructorArgs)!)
            .ToList();
        instances.Sort();
        return instances;
    }

    public static Type[] GetAllSubclasses<T>() => [.. GetClassesByType<T>().Where(type => type.IsClass)];

    public static List<Type> GetClassesByType<T>() =>
        [.. AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes).Where(typeof(T).IsAssignableFrom)];

    private static IEnumerable<Type> LoadableTypes(System.Reflection.Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (System.Reflection.ReflectionTypeLoadException partial)
        {
            // A library may name optional dependencies that are not installed.
            return partial.Types.OfType<Type>();
        }
    }
}
