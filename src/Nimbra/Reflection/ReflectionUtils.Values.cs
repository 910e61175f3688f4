using System.Reflection;

namespace Nimbra;

public static partial class ReflectionUtils
{
    // A failure inside a member reaches the caller as itself, not inside reflection's wrapper.
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    public static Type? GetMemberInfoReturnType(MemberInfo? memberInfo) =>
        memberInfo switch
        {
            MethodInfo method => method.ReturnType,
            FieldInfo field => field.FieldType,
            PropertyInfo property => property.PropertyType,
            EventInfo @event => @event.EventHandlerType,
            _ => null,
        };

    /// <summary>The type that <see cref="SetMemberInfoValue"/> would hand to the member.</summary>
    public static Type? GetFirstSetParamType(MemberInfo? memberInfo) =>
        memberInfo switch
        {
            MethodInfo method => method.GetParameters().FirstOrDefault()?.ParameterType,
            FieldInfo or PropertyInfo => GetMemberInfoReturnType(memberInfo),
            _ => null,
        };

    public static bool CanMemberInfoSetWithType(MemberInfo? memberInfo, Type? t) =>
        GetFirstSetParamType(memberInfo)?.IsAssignableFrom(t) ?? false;

    /// <summary>Reads a field or property, or calls a method; null for anything that cannot be read.</summary>
    public static object? GetMemberInfoValue(MemberInfo? memberInfo, object? target, object?[]? paramss = null) =>
        memberInfo switch
        {
            MethodInfo method => method.Invoke(target, Unwrapped, null, paramss, null),
            FieldInfo field => field.GetValue(target),
            PropertyInfo { CanRead: true } property => property.GetValue(target, Unwrapped, null, null, null),
            _ => null,
        };

    /// <summary>Writes a field or property, or calls a method with the value; anything else is left alone.</summary>
    public static void SetMemberInfoValue(MemberInfo? memberInfo, object? target, object? value)
    {
        switch (memberInfo)
        {
            case MethodInfo method:
                method.Invoke(target, Unwrapped, null, [value], null);
                break;
            case FieldInfo field:
                field.SetValue(target, value);
                break;
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(target, value, Unwrapped, null, null, null);
                break;
        }
    }

    public static bool IsPropertyNiceToRead(PropertyInfo prop) =>
        prop.GetIndexParameters().Length == 0 && !prop.IsDefined(typeof(ObsoleteAttribute), inherit: true);
}
