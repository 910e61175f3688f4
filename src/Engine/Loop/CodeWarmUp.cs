using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Compiles code on a spare core before it is first run. Otherwise the first bot, death or dialog of a run would hold
/// up its frame for tens of milliseconds. No static constructor is run by this.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>Works through the engine, the given assemblies and the physics library, and returns at once.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        assemblies = [typeof(World).Assembly, .. assemblies, typeof(Jitter2.World).Assembly];
        if (Environment.ProcessorCount > 1)
            new Thread(() => Log.Guard(() => Compile(assemblies)))
            {
                Name = "Code warm-up",
                IsBackground = true,
            }.Start();
    }

    private static void Compile(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
