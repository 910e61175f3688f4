using System.Reflection;

namespace Nimbra;

public static partial class ReflectionUtils
{
    /// <summary>Whether the type derives from, or implements, some form of the open generic definition.</summary>
    public static bool IsAssignableToGenericType(Type givenType, Type genericType) =>
        SelfAndBases(givenType)
            .Concat(givenType.GetInterfaces())
            .Any(type => type.IsGenericType && type.GetGenericTypeDefinition() == genericType);

    /// <summary>The type itself or its nearest base that has generic arguments.</summary>
    public static Type? GetTypeWithGenericArgs(Type? type) => SelfAndBases(type).FirstOrDefault(t => t.IsGenericType);

    /// <summary>Only user-defined operators count, not the language's own numeric conversions.</summary>
    public static bool HasImplicitConversion(Type baseType, Type targetType)
    {
        const BindingFlags operators = BindingFlags.Public | BindingFlags.Static;
        return baseType
            .GetMethods(operators)
            .Concat(targetType.GetMethods(operators))
            .Any(method =>
                method.Name == "op_Implicit"
                && method.ReturnType == targetType
                && GetFirstSetParamType(method) == baseType
            );
    }

    /// <summary>A signature in the form <c>&lt;A,B&gt; - R</c>, without the parts that it lacks.</summary>
    public static string GetParamsAndReturnString(MethodInfo mi, bool fullName) =>
        _GetParamsAndReturnString(
            [.. mi.GetParameters().Select(parameter => parameter.ParameterType)],
            mi.ReturnType,
            fullName
        );

    public static string GetParamsAndReturnString(Delegate del, bool fullName) =>
        GetParamsAndReturnString(del.Method, fullName);

    public static string GetParamsAndReturnString(SignalBase? ueb, bool fullName) =>
        GetParamsAndReturnString(ueb?.GetType(), fullName);

    /// <summary>The signature of a delegate type, or the generic arguments of any other type as parameters.</summary>
    public static string GetParamsAndReturnString(Type? type, bool fullName)
    {
        // The plain signal's generic base names its listener, not an argument.
        if (typeof(Signal).IsAssignableFrom(type) || GetTypeWithGenericArgs(type) is not { } generic)
            return "";
        return generic.IsSubclassOf(typeof(Delegate))
            ? GetParamsAndReturnString(generic.GetMethod(nameof(Action.Invoke))!, fullName)
            : _GetParamsAndReturnString(generic.GetGenericArguments(), null, fullName);
    }

    private static string _GetParamsAndReturnString(Type[] types, Type? returnType, bool fullName)
    {
        var parameters = types.Length == 0 ? "" : $"<{string.Join(',', types.Select(NameOf))}>";
        return returnType is null || returnType == typeof(void) ? parameters : $"{parameters} - {NameOf(returnType)}";

        string? NameOf(Type type) => fullName ? type.FullName : type.Name;
    }

    private static IEnumerable<Type> SelfAndBases(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }
}
