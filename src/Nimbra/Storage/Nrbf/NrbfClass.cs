namespace Core.Data;

/// <summary>The layout of a class record: its name and the declared type of each member.</summary>
internal sealed class NrbfClass(string name, bool isSystem, params NrbfClass.Member[] members)
{
    /// <summary>The format's BinaryTypeEnumeration; the save file uses the kinds up to <see cref="Class"/>.</summary>
    public enum MemberKind : byte
    {
        Int32 = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        ObjectArray = 5,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public readonly record struct Member(string Name, MemberKind Kind, string ClassName = "");

    public string Name => name;

    /// <summary>A system class belongs to no library record.</summary>
    public bool IsSystem => isSystem;

    public Member[] Members => members;
}
