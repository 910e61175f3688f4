using System.Reflection;

namespace Nimbra;

/// <summary>A field, property or method found by name. One that was not found reads null and ignores writes.</summary>
public sealed class Wrapper
{
    private const BindingFlags Flags = ReflectionUtils.CommonFlags | BindingFlags.Static;

    private MemberInfo? _info;
    private string? member;

    public bool IsValid => _info is not null;

    public bool IsStatic =>
        _info
            is FieldInfo { IsStatic: true }
                or PropertyInfo { GetMethod.IsStatic: true }
                or MethodInfo { IsStatic: true };

    public Type? ReturnType => ReflectionUtils.GetMemberInfoReturnType(_info);

    /// <summary>Looks for a field, then a property, then a method. Only an overloaded method is reported.</summary>
    public void Init(Type? type, string? member, EngineObject? context)
    {
        (_info, this.member) = (null, member);
        if (type is null || string.IsNullOrEmpty(member))
            return;

        var candidates = ReflectionUtils.GetMembers_Cached(type, member, Flags, includeParentPrivate: false);
        _info = candidates.Find(found => found is FieldInfo) ?? candidates.Find(found => found is PropertyInfo);
        if (_info is not null || !candidates.Exists(found => found is MethodInfo))
            return;

        try
        {
            _info = type.GetMethod(member, Flags);
        }
        catch (AmbiguousMatchException failure)
        {
            Log.Error($"{context}: {type} / {member} / {failure}", context);
        }
    }

    public object? GetValue(object? obj) =>
        obj is null && !IsStatic ? null : ReflectionUtils.GetMemberInfoValue(_info, obj);

    public void SetValue(object? obj, object? value) => ReflectionUtils.SetMemberInfoValue(_info, obj, value);

    /// <summary>Calls the member without arguments, if it is a method.</summary>
    public void Invoke(object? obj) => ReflectionUtils.GetMemberInfoValue(_info as MethodInfo, obj);

    public override string ToString() =>
        $"Member Name: {member}\n Member: {_info?.Name} ({ReturnType}) ({_info?.MemberType})";
}
