using System.Reflection;

namespace Nimbra;

/// <summary>Finds the members of a type, and reads and writes through any kind of member.</summary>
/// <remarks>
/// With <c>includeParentPrivate</c> every class below <see cref="object"/> contributes what it declares, base-most
/// first. The lists that the cached queries return are shared and must not be changed.
/// </remarks>
public static partial class ReflectionUtils
{
    public const BindingFlags CommonFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    public const BindingFlags AllFlags = (BindingFlags)(-1);

    private static readonly Dictionary<Query, List<EventInfo>> CachedEventInfos = [];
    private static readonly Dictionary<Query, List<FieldInfo>> CachedFieldInfos = [];
    private static readonly Dictionary<Query, List<PropertyInfo>> CachedPropInfos = [];
    private static readonly Dictionary<Query, List<MethodInfo>> CachedMethodInfos = [];
    private static readonly Dictionary<Query, List<MemberInfo>> CachedMemberInfos = [];
    private static readonly Dictionary<Query, List<MemberInfo>> CachedMemberInfosWithName = [];

    private readonly record struct Query(
        Type? Type,
        BindingFlags Flags,
        bool IncludeParentPrivate,
        string? Name = null
    );

    public static List<EventInfo> GetAllEvents(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll(type, flags, includeParentPrivate, (t, f) => t.GetEvents(f));

    public static List<FieldInfo> GetAllFields(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll(type, flags, includeParentPrivate, (t, f) => t.GetFields(f));

    public static List<PropertyInfo> GetAllProperties(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll(type, flags, includeParentPrivate, (t, f) => t.GetProperties(f));

    public static List<MethodInfo> GetAllMethods(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll(type, flags, includeParentPrivate, (t, f) => t.GetMethods(f));

    public static List<MemberInfo> GetAllMembers(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll(type, flags, includeParentPrivate, (t, f) => t.GetMembers(f));

    public static List<MemberInfo> GetMembers(
        Type? type,
        string? name,
        BindingFlags flags,
        bool includeParentPrivate
    ) => GetAllMembers(type, flags, includeParentPrivate).FindAll(member => member.Name == name);

    /// <summary>The methods, properties and fields.</summary>
    public static List<MemberInfo> GetAllMPFs(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        GetAllMembers(type, flags, includeParentPrivate)
            .FindAll(member => member is MethodInfo or PropertyInfo or FieldInfo);

    public static List<EventInfo> GetAllEvents_Cached(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll_Cached(
            new Query(type, flags, includeParentPrivate),
            CachedEventInfos,
            static q => GetAllEvents(q.Type, q.Flags, q.IncludeParentPrivate)
        );

    public static List<FieldInfo> GetAllFields_Cached(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll_Cached(
            new Query(type, flags, includeParentPrivate),
            CachedFieldInfos,
            static q => GetAllFields(q.Type, q.Flags, q.IncludeParentPrivate)
        );

    public static List<PropertyInfo> GetAllProperties_Cached(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate
    ) =>
        DoReflectGetAll_Cached(
            new Query(type, flags, includeParentPrivate),
            CachedPropInfos,
            static q => GetAllProperties(q.Type, q.Flags, q.IncludeParentPrivate)
        );

    public static List<MethodInfo> GetAllMethods_Cached(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll_Cached(
            new Query(type, flags, includeParentPrivate),
            CachedMethodInfos,
            static q => GetAllMethods(q.Type, q.Flags, q.IncludeParentPrivate)
        );

    public static List<MemberInfo> GetAllMembers_Cached(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll_Cached(
            new Query(type, flags, includeParentPrivate),
            CachedMemberInfos,
            static q => GetAllMembers(q.Type, q.Flags, q.IncludeParentPrivate)
        );

    public static List<MemberInfo> GetMembers_Cached(
        Type? type,
        string? name,
        BindingFlags flags,
        bool includeParentPrivate
    ) =>
        DoReflectGetAll_Cached(
            new Query(type, flags, includeParentPrivate, name),
            CachedMemberInfosWithName,
            static q => GetMembers(q.Type, q.Name, q.Flags, q.IncludeParentPrivate)
        );

    /// <summary>One member per name, each looked up on the type that the last one yields; null from the first miss on.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(path))]
    public static List<MemberInfo?>? GetDeepMemberInfos(
        Type? t,
        IEnumerable<string>? path,
        BindingFlags flags,
        bool includeParentPrivate
    )
    {
        if (path is null)
            return null;

        List<MemberInfo?> members = [];
        foreach (var name in path)
        {
            var member = t is null ? null : GetMembers_Cached(t, name, flags, includeParentPrivate).FirstOrDefault();
            members.Add(member);
            t = GetMemberInfoReturnType(member);
        }
        return members;
    }

    private static List<T> DoReflectGetAll<T>(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate,
        Func<Type, BindingFlags, T[]> getter
    )
    {
        if (!includeParentPrivate)
            return [.. getter(type ?? throw new ArgumentNullException(nameof(type)), flags)];
        if (type is null || type == typeof(object))
            return [];

        var members = DoReflectGetAll(type.BaseType, flags, includeParentPrivate, getter);
        members.AddRange(getter(type, flags | BindingFlags.DeclaredOnly));
        return members;
    }

    // The getter takes the key instead of capturing it, so that a hit allocates nothing.
    private static List<T> DoReflectGetAll_Cached<T>(
        Query key,
        Dictionary<Query, List<T>> cache,
        Func<Query, List<T>> getter
    ) => cache.TryGetValue(key, out var members) ? members : cache[key] = getter(key);
}
