using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumblix.Desktop.Tests;

/// <summary>
/// No plain static of the game's assemblies can hold a world's objects: a scene object, a component, an asset or a
/// scene. Such a value belongs in a <see cref="WorldLocal{T}"/>, which the world drops when it ends.
/// </summary>
public sealed class WorldStateStaticsTests
{
    private static readonly string[] Assemblies =
    [
        "Engine",
        "Engine.Desktop",
        "Nimbra",
        "Orvane",
        "Pellar",
        "Pellar.Local",
        "Tumblix",
        "Tumblix.Content",
        "Tumblix.Desktop",
    ];

    /// <summary>
    /// Statics, or types of statics, that can hold such objects, and why each holds nothing of a world that has ended.
    /// </summary>
    private static readonly Dictionary<string, string> Allowed = new()
    {
        ["Engine.World._current"] = "the running world itself, which every other value hangs on",
        ["Engine.ActivationBatch._spare"] = "batches are emptied before they are kept",
        ["Engine.Log.Written"] = "the process's log, which the host's log file listens to",
        ["Engine.Desktop.SoundOutput._playing"] = "the sound device's mixer, which the host sets for each world",
        ["Nimbra.ArrayUtils.CachedOutsideWorlds"] = "used only while no world runs",
        ["Nimbra.Pathing.PathFindings.PoolsOutsideWorlds"] = "used only while no world runs",
        ["Nimbra.FormulaParse.FormulaParser._CachedFormulas"] = "formulas parsed from text",
        ["Nimbra.AParameterCombiner.ScratchSeen"] = "scratch of the cycle check, emptied after each",
        ["Nimbra.AParameterCombiner.ScratchPending"] = "scratch of the cycle check, emptied after each",
        ["Tumblix.Content.Themes"] = "built from code; each lays out its scenery of shared meshes once, on first use",
    };

    [Fact]
    public void No_plain_static_field_can_hold_a_world_object()
    {
        var found = Assemblies
            .Select(Assembly.Load)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type =>
                type.GetFields(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            .Where(field => !field.IsLiteral && !IsSharedAsset(field) && CanHoldWorldObject(field, []))
            .Select(field => $"{field.DeclaringType!.FullName}.{field.Name}")
            .Where(name => !Allowed.ContainsKey(name) && !Allowed.ContainsKey(name[..name.LastIndexOf('.')]))
            .Order()
            .ToList();

        Assert.True(found.Count == 0, $"Plain statics that can hold a world's objects:\n{string.Join('\n', found)}");
    }

    /// <summary>A delegate that can be changed may hold any target; one set once is a method of the type's.</summary>
    private static bool CanHoldWorldObject(FieldInfo field, HashSet<Type> seen) =>
        typeof(Delegate).IsAssignableFrom(field.FieldType)
            ? !field.IsInitOnly
            : CanHoldWorldObject(field.FieldType, seen);

    /// <summary>
    /// Whether a value of the type can reach a world object: by being one, through a collection's or a box's type
    /// arguments, or through the fields of a type of the game's own. A type parameter counts, since the type may be
    /// made with any.
    /// </summary>
    private static bool CanHoldWorldObject(Type type, HashSet<Type> seen)
    {
        if (type.IsGenericParameter)
            return !type.GenericParameterAttributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint);
        if (type == typeof(object) || (type.IsInterface && IsOurs(type)))
            return true;
        if (type.IsByRef || type.IsPointer)
            return false;
        if (type.IsArray)
            return CanHoldWorldObject(type.GetElementType()!, seen);
        if (IsWorldObject(type))
            return true;
        // A live reference reads as null once its object is destroyed, as the end of a world destroys all of them.
        if (type.IsGenericType && type.GetGenericTypeDefinition().Name is "WorldLocal`1" or "LiveReference`1")
            return false;
        if (typeof(Delegate).IsAssignableFrom(type) || type.IsPrimitive || type.IsEnum || type == typeof(string))
            return false;
        if (!seen.Add(type))
            return false;
        if (type.IsGenericType && type.GetGenericArguments().Any(argument => CanHoldWorldObject(argument, seen)))
            return true;
        if (!IsOurs(type))
            return false;
        return type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Any(field => CanHoldWorldObject(field, seen));
    }

    /// <summary>
    /// An asset that code builds once and every world shares, as a mesh or a material: set at the type's set-up and
    /// never replaced, and of a type that is an asset or holds only such, set once.
    /// </summary>
    private static bool IsSharedAsset(FieldInfo field) => field.IsInitOnly && IsMadeOfAssets(field.FieldType, []);

    private static bool IsMadeOfAssets(Type type, HashSet<Type> seen)
    {
        if (
            typeof(Asset).IsAssignableFrom(type)
            || typeof(Delegate).IsAssignableFrom(type)
            || !seen.Add(type)
            || !CanHoldWorldObject(type, [])
        )
            return true;
        if (type.IsGenericType && ReadOnlyWrappers.Contains(type.GetGenericTypeDefinition()))
            return type.GetGenericArguments().All(argument => IsMadeOfAssets(argument, seen));
        // A value held in a field that is set once cannot change, whatever its own fields are.
        if (type.IsValueType)
            return Fields(type).All(field => IsMadeOfAssets(field.FieldType, seen));
        return IsOurs(type)
            && !type.IsInterface
            && !IsWorldObject(type)
            && Fields(type).All(field => field.IsInitOnly && IsMadeOfAssets(field.FieldType, seen));
    }

    /// <summary>What is made once, or only read, through these.</summary>
    private static readonly Type[] ReadOnlyWrappers = [typeof(Lazy<>), typeof(IReadOnlyList<>)];

    private static FieldInfo[] Fields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    private static bool IsWorldObject(Type type) =>
        typeof(EngineObject).IsAssignableFrom(type) || typeof(Scene).IsAssignableFrom(type);

    private static bool IsOurs(Type type) => Assemblies.Contains(type.Assembly.GetName().Name);
}
