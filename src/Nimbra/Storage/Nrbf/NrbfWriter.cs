/*
 * Writes records straight to the output in the order of the calls, keeping only the last id and
 * the classes already described. A caller starts with Header, opens classes and arrays, writes
 * their values right after each opening, and finishes with End. Nothing checks that the values
 * match the declared layout in number, order and kind, so the caller must keep to it.
 */
using System.Formats.Nrbf;

namespace Core.Data;

/// <summary>Emits the MS-NRBF records that a graph of classes from one library needs.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    /// <summary>
    /// Libraries and objects share one range of ids. NewId counts up from 1, so the top value stays
    /// out of its way.
    /// </summary>
    private const int LibraryId = int.MaxValue;

    /// <summary>
    /// Maps a class to the id of its first instance. NrbfClass compares by reference, so a layout
    /// must be one shared object to be recognised again.
    /// </summary>
    private readonly Dictionary<NrbfClass, int> _described = [];
    private int _lastId;

    /// <summary>
    /// These numbers go into the file as they are. They also tell RecordScan how many bytes to
    /// skip: one for Boolean, four for Int32, eight for the others.
    /// </summary>
    private enum Primitive : byte
    {
        Boolean = 1,
        Double = 6,
        Int32 = 8,
        Int64 = 9,
        DateTime = 13,
    }

    public int NewId() => ++_lastId;

    /// <summary>
    /// The root's own record must later be opened with this same rootId.
    /// </summary>
    public void Header(int rootId, string library)
    {
        Record(SerializationRecordType.SerializedStreamHeader);
        output.Write(rootId);
        output.Write(-1); // No remoting headers.
        output.Write(1); // Format version 1.0.
        output.Write(0);

        Record(SerializationRecordType.BinaryLibrary);
        output.Write(LibraryId);
        output.Write(library);
    }

    public void End() => Record(SerializationRecordType.MessageEnd);

    /// <summary>Opens an instance; its member values follow. Only the first of a class spells out the layout.</summary>
    public void BeginClass(int id, NrbfClass type)
    {
        // A later instance takes nine bytes before its values: the record type, its own id, and
        // the id of the instance that carries the layout.
        if (_described.TryGetValue(type, out var firstId))
        {
            Record(SerializationRecordType.ClassWithId);
            output.Write(id);
            output.Write(firstId);
            return;
        }

        // Noted before any member value is written, so that an instance nested in the first one
        // already uses the short form.
        _described[type] = id;
        Record(
            type.IsSystem
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes
        );
        output.Write(id);
        output.Write(type.Name);
        output.Write(type.Members.Length);
        // The format wants all names, then all kinds, then all details. An Int32 and a Class
        // member give the kinds 0 and 4, then the byte 8, then the class name and library id.
        foreach (var member in type.Members)
            output.Write(member.Name);
        foreach (var member in type.Members)
            output.Write((byte)member.Kind);
        foreach (var member in type.Members)
            TypeDetail(member.Kind, member.ClassName);
        if (!type.IsSystem)
            output.Write(LibraryId);
    }

    /// <summary>Opens a one-dimensional array; its elements follow.</summary>
    public void BeginArray(int id, NrbfClass element, int length)
    {
        var kind = element.IsSystem ? NrbfClass.MemberKind.SystemClass : NrbfClass.MemberKind.Class;
        Record(SerializationRecordType.BinaryArray);
        output.Write(id);
        output.Write((byte)0); // Single-dimensional and zero-based.
        output.Write(1);
        output.Write(length);
        output.Write((byte)kind);
        TypeDetail(kind, element.Name);
    }

    /// <summary>
    /// Four bare bytes, as the layout already gives the type. In a member declared as object the
    /// same number needs Leaf, which writes six.
    /// </summary>
    public void Int32Member(int value) => output.Write(value);

    public void Reference(int id)
    {
        Record(SerializationRecordType.MemberReference);
        output.Write(id);
    }

    public void Text(int id, string text)
    {
        Record(SerializationRecordType.BinaryObjectString);
        output.Write(id);
        output.Write(text);
    }

    /// <summary>Writes a value that carries its own type, as a member declared as object needs.</summary>
    public void Leaf(object? value)
    {
        // Matches the exact runtime type: a float, short or enum is not converted but ends in the
        // exception.
        switch (value)
        {
            case null:
                Record(SerializationRecordType.ObjectNull);
                break;
            case string text:
                Text(NewId(), text);
                break;
            case bool flag:
                Typed(Primitive.Boolean).Write(flag);
                break;
            case int number:
                Typed(Primitive.Int32).Write(number);
                break;
            case long number:
                Typed(Primitive.Int64).Write(number);
                break;
            case double number:
                Typed(Primitive.Double).Write(number);
                break;
            // The kind fills the top two bits, which ticks never reach: Utc, 1, sets bit 62 and
            // Local, 2, sets bit 63, making the number negative.
            case DateTime date:
                // Not ToBinary, which would shift a local time's ticks to UTC.
                Typed(Primitive.DateTime).Write(date.Ticks | ((long)date.Kind << 62));
                break;
            default:
                throw new NotSupportedException($"The save file cannot carry a {value.GetType()}.");
        }
    }

    private BinaryWriter Typed(Primitive type)
    {
        Record(SerializationRecordType.MemberPrimitiveTyped);
        output.Write((byte)type);
        return output;
    }

    /// <summary>
    /// A Class member passes the last two tests and gets its name and library id, a SystemClass
    /// member only its name. String and Object add nothing.
    /// </summary>
    private void TypeDetail(NrbfClass.MemberKind kind, string className)
    {
        if (kind is NrbfClass.MemberKind.Int32)
            output.Write((byte)Primitive.Int32);
        if (kind is NrbfClass.MemberKind.SystemClass or NrbfClass.MemberKind.Class)
            output.Write(className);
        if (kind is NrbfClass.MemberKind.Class)
            output.Write(LibraryId);
    }

    private void Record(SerializationRecordType type) => output.Write((byte)type);
}
