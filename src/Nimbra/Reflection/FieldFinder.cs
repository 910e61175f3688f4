namespace Nimbra;

/// <summary>The name of a field to read.</summary>
[Serializable]
public class FieldFinder
{
    [Designer]
    public string? fieldName;

    public bool IsValid() => !string.IsNullOrEmpty(fieldName);
}

/// <summary>Reads the named field of a <typeparamref name="TClass"/>.</summary>
[Serializable]
public class FieldFinder<TClass, TField> : FieldFinder
{
    /// <summary>The default value when the object, the field or its value is missing or of another type.</summary>
    public TField? Find(TClass? classObj)
    {
        if (classObj is null)
            return default;

        var field = ReflectionUtils
            .GetAllFields_Cached(typeof(TClass), ReflectionUtils.CommonFlags, includeParentPrivate: true)
            .Find(candidate => candidate.Name == fieldName && typeof(TField).IsAssignableFrom(candidate.FieldType));
        return field?.GetValue(classObj) is TField value ? value : default;
    }
}
