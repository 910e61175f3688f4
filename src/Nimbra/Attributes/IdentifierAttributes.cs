namespace Nimbra;

// The first two differ only in case, so they could not have a file each on every file system.

/// <summary>Marks a text that holds a short generated identifier.</summary>
public sealed class GuidAttribute(int length = 8) : InspectorAttribute
{
    public int length = length;
}

/// <summary>Marks a text that holds a full GUID.</summary>
public sealed class GUIDAttribute : InspectorAttribute
{
    public static string Generate() => Guid.NewGuid().ToString();
}

/// <summary>Marks a text that identifies its owner by name.</summary>
public sealed class NameIDAttribute : InspectorAttribute
{
    public string? callback;
}
