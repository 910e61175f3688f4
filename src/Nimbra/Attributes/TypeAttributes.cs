namespace Nimbra;

/// <summary>Names the class that can be attached to the field.</summary>
public sealed class AttachableAttribute(Type type) : InspectorAttribute
{
    public string ClassName = type.ToString();
}

/// <summary>Marks a text that names a type derived from the given one.</summary>
public sealed class InheritedTypeStringAttribute(Type tts) : InspectorAttribute
{
    public Type baseType = tts;

    /// <summary>The types to choose from: those of the base type's assembly that derive from it.</summary>
    public Type[] Types =>
        field ??= [
            .. baseType.Assembly.GetExportedTypes().Where(type => type != baseType && type.IsAssignableTo(baseType)),
        ];
}

/// <summary>The field must hold an object of this type.</summary>
public sealed class TypeCheckAttribute(Type type) : InspectorAttribute
{
    public Type type = type;
}

/// <summary>Narrows a choice of types to this one.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class TypeFilterAttribute(Type type) : Attribute
{
    public Type type = type;
}

/// <summary>Marks a text that names one of these types.</summary>
public sealed class TypeStringArrayAttribute(params Type[] tts) : InspectorAttribute
{
    public Type[] types = tts;
}
