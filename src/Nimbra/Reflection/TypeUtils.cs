using System.Reflection;

namespace Nimbra;

/// <summary>Finds types in the engine (which includes its text and UI) and in the framework.</summary>
public static class TypeUtils
{
    private static Type[]? _AllTypes;

    public static IEnumerable<Assembly> GetAllAssemblies() =>
        [typeof(SceneObject).Assembly, typeof(TypeUtils).Assembly];

    public static Type? GetType(string name) =>
        GetAllAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is not null);

    public static Type[] GetAllTypes() =>
        _AllTypes ??= [.. GetAllAssemblies().SelectMany(assembly => assembly.GetExportedTypes())];

    /// <summary>Every public type that a variable of this type can hold, itself included.</summary>
    public static IEnumerable<Type> GetSubTypes(Type t) => GetAllTypes().Where(t.IsAssignableFrom);

    public static IEnumerable<Type> GetSubTypes<T>() => GetSubTypes(typeof(T));
}
