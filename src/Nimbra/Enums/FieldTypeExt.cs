using System.Collections;

namespace Nimbra;

/// <summary>Finds the <see cref="FieldType"/> of a type.</summary>
public static class FieldTypeExt
{
    // The first match wins: a text is a sequence too.
    private static readonly (Type Type, FieldType Kind, bool ByConversion)[] Kinds =
    [
        (typeof(bool), FieldType.Bool, false),
        (typeof(int), FieldType.Int, true),
        (typeof(long), FieldType.Long, true),
        (typeof(float), FieldType.Float, true),
        (typeof(double), FieldType.Double, true),
        (typeof(Color), FieldType.Color, false),
        (typeof(Vector2), FieldType.Vector2, true),
        (typeof(Vector2Int), FieldType.Vector2, true),
        (typeof(Vector3), FieldType.Vector3, true),
        (typeof(Vector3Int), FieldType.Vector3, true),
        (typeof(string), FieldType.String, false),
        (typeof(EngineObject), FieldType.EngineObject, false),
        (typeof(IEnumerable), FieldType.Array, false),
    ];

    /// <summary>The kind that the type is, or failing that the number or vector that it converts itself to.</summary>
    public static FieldType GetMatchingFieldType(Type stype) =>
        Kinds
            .Where(kind => stype.IsAssignableTo(kind.Type))
            .Concat(Kinds.Where(kind => kind.ByConversion && ReflectionUtils.HasImplicitConversion(stype, kind.Type)))
            .FirstOrDefault()
            .Kind;

    public static bool Matches(this FieldType f, Type stype) => GetMatchingFieldType(stype) == f;
}
