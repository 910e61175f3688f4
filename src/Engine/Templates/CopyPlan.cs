using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>How instantiation copies the values of one type, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CopyPlan> ByType = new();

    private static readonly MethodInfo HoldsReferences = typeof(RuntimeHelpers).GetMethod(
        nameof(RuntimeHelpers.IsReferenceOrContainsReferences)
    )!;

    private CopyPlan(Type type)
    {
        IsShared = type.IsValueType
            ? !(bool)HoldsReferences.MakeGenericMethod(type).Invoke(null, null)!
            : type == typeof(string)
                || type.IsAssignableTo(typeof(MemberInfo))
                || type.IsAssignableTo(typeof(IEqualityComparer))
                || type.IsDefined(typeof(ImmutableAttribute));

        var fields = IsShared ? [] : FieldsOf(type).ToArray();
        var marked = Array.FindAll(fields, field => field.IsDefined(typeof(DesignerAttribute)));
        var canBeMade = type.GetConstructor(Declared, []) is not null;
        HasDesignerFields = type.IsAssignableTo(typeof(EngineObject)) || (marked.Length > 0 && canBeMade);
        Fields = HasDesignerFields ? marked : Array.FindAll(fields, field => !IsEvent(field));
        SetItemType = ItemTypeOfSet(type);
    }

    /// <summary>Plain values, and objects that never change, need no copy.</summary>
    public bool IsShared { get; }

    /// <summary>A copy is made by the constructor and gets only the marked fields; otherwise it gets all of them.</summary>
    public bool HasDesignerFields { get; }

    public FieldInfo[] Fields { get; }

    /// <summary>What it holds, if it is a hash set.</summary>
    public Type? SetItemType { get; }

    public static CopyPlan Of(Type type) => ByType.GetOrAdd(type, static type => new(type));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    private static Type? ItemTypeOfSet(Type? type) =>
        type is null ? null
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>) ? type.GenericTypeArguments[0]
        : ItemTypeOfSet(type.BaseType);

    private static bool IsEvent(FieldInfo field) => field.DeclaringType!.GetEvent(field.Name, Declared) is not null;
}
