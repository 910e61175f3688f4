/*
 * Holds the rules that the graph reader and writer share, so that both sort a type the same way:
 * as a scalar, a map, a collection or a record with saved fields. Resolve turns a type name into a
 * type, and SavedFields decides which parts of a record are kept. A change to either affects files
 * already written as well as new ones.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nimbra;

/// <summary>Which types a JSON data file may hold, and how each is taken apart.</summary>
internal static class JsonTypes
{
    public const string TypeMember = "$type";
    public const string IdMember = "$id";
    public const string RefMember = "$ref";
    public const string ContentMember = "$content";

    /// <summary>
    /// The writer counts the root as depth 0 and refuses a value at 64, which leaves 64 levels. At
    /// two JSON containers each they take 128, within the 130 of MaxNesting.
    /// </summary>
    public const int MaxDepth = 64;

    /// <summary>A value may stand in a wrapper, so the text nests twice as deep as the objects do.</summary>
    public const int MaxNesting = 2 * MaxDepth + 2;

    /// <summary>
    /// The named literals let NaN and the infinities pass as strings such as "NaN"; by default the
    /// serializer throws at them.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Default)
    {
        WriteIndented = true,
        MaxDepth = MaxNesting,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly Type[] Scalars =
    [
        typeof(bool),
        typeof(char),
        typeof(string),
        typeof(sbyte),
        typeof(byte),
        typeof(short),
        typeof(ushort),
        typeof(int),
        typeof(uint),
        typeof(long),
        typeof(ulong),
        typeof(float),
        typeof(double),
        typeof(decimal),
        typeof(DateTime),
        typeof(TimeSpan),
        typeof(Guid),
    ];

    /// <summary>
    /// Static fields are set in textual order, so this must stay below Scalars. Generic types are
    /// listed as open definitions, to be closed by Resolve once their arguments are resolved.
    /// </summary>
    private static readonly Dictionary<string, Type> BuiltIn = Scalars
        .Concat([
            typeof(object),
            typeof(BigInteger),
            typeof(Vector2),
            typeof(Vector3),
            typeof(Vector4),
            typeof(Quaternion),
        ])
        .Concat([typeof(Color), typeof(Vector2Int), typeof(Vector3Int), typeof(Rect), typeof(Bounds)])
        .Concat([typeof(List<>), typeof(HashSet<>), typeof(Dictionary<,>), typeof(KeyValuePair<,>), typeof(Nullable<>)])
        .ToDictionary(type => type.FullName!);

    public static bool IsScalar(Type type) => type.IsEnum || Scalars.Contains(type);

    /// <summary>
    /// The mark is not inherited: a class derived from a marked one needs its own.
    /// </summary>
    public static bool IsMarkedSerializable(Type type) => type.IsDefined(typeof(SerializableAttribute), inherit: false);

    /// <summary>Finds the type that a file names. Nothing is loaded, and nothing but data types is ever found.</summary>
    public static Type Resolve(string name) => Resolve(TypeName.Parse(name));

    /// <summary>The type's <see cref="ICollection{T}"/>, if it is one.</summary>
    public static Type? CollectionOf(Type type) =>
        type.GetInterfaces()
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>));

    /// <summary>The type of the values, if this is a dictionary with text keys.</summary>
    public static Type? MapValueOf(Type type) =>
        type.IsAssignableTo(typeof(System.Collections.IDictionary))
        && CollectionOf(type)?.GenericTypeArguments[0].GenericTypeArguments is [var key, var value]
        && key == typeof(string)
            ? value
            : null;

    public static IEnumerable<FieldInfo> SavedFields(Type type)
    {
        var fields = ReflectionUtils.GetAllFields_Cached(type, ReflectionUtils.CommonFlags, includeParentPrivate: true);
        // KeyValuePair<int, string> is looked up as KeyValuePair<,>, the form that the table
        // holds. Built-in types keep all the fields found, private ones included, since a pair or
        // vector is nothing but its fields.
        if (BuiltIn.ContainsValue(type.IsGenericType ? type.GetGenericTypeDefinition() : type))
            return fields;
        if (!IsOwn(type.Assembly) || type.IsAssignableTo(typeof(EngineObject)))
            throw new NotSupportedException($"A {type} cannot be kept in a data file.");

        // A private field is kept only if it bears the Designer attribute. Delegates are left out
        // even when public.
        return fields.Where(field =>
            (field.IsPublic || field.IsDefined(typeof(DesignerAttribute)))
            && !field.IsDefined(typeof(NonSerializedAttribute))
            && !field.FieldType.IsAssignableTo(typeof(Delegate))
        );
    }

    /// <summary>
    /// Takes a name apart until only simple names are left, so each part must be allowed by itself:
    /// List`1[System.Int32] needs both the list and the int. Pointers and arrays of higher rank
    /// match no branch and end in the exception.
    /// </summary>
    private static Type Resolve(TypeName name)
    {
        if (name.IsSZArray)
            return Resolve(name.GetElementType()).MakeArrayType();
        if (name.IsConstructedGenericType)
            return Resolve(name.GetGenericTypeDefinition())
                .MakeGenericType([.. name.GetGenericArguments().Select(Resolve)]);

        // The built-in table comes first, then the assemblies already loaded. Abstract types and
        // interfaces pass without the mark because they can stand as an element type or type
        // argument, as in a list of some interface.
        return BuiltIn.GetValueOrDefault(name.FullName)
            ?? AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(assembly => name.IsSimple && IsOwn(assembly))
                .Select(assembly => assembly.GetType(name.FullName))
                .FirstOrDefault(type =>
                    type is not null && (type.IsEnum || type.IsAbstract || IsMarkedSerializable(type))
                )
            ?? throw new NotSupportedException($"{name.FullName} is not a serialisable type of this application.");
    }

    /// <summary>The application is the framework and whatever is built on it.</summary>
    private static bool IsOwn(Assembly assembly)
    {
        var framework = typeof(JsonTypes).Assembly;
        // Only direct references are listed, and the full name includes the version, so an
        // assembly built against another version of the framework does not count.
        return assembly == framework
            || assembly.GetReferencedAssemblies().Any(name => name.FullName == framework.FullName);
    }
}
