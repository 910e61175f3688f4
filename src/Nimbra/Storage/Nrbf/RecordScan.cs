using System.Formats.Nrbf;
using static Core.Data.SaveFormat;
using BinaryType = Core.Data.NrbfClass.MemberKind;

namespace Core.Data;

/// <summary>
/// Walks a save's records without keeping any, and refuses a stream that breaks the format's bounds before it is
/// decoded: the decoder holds every record and slot that a file declares, at many times the bytes that they take.
/// </summary>
/// <remarks>
/// It counts slots as the reader does, over all arrays, and the members of each class apart from them, so that it
/// refuses nothing that the reader would take. What it cannot make out it leaves to the decoder, once nothing that it
/// has walked broke a bound.
/// </remarks>
internal ref struct RecordScan(ReadOnlySpan<byte> bytes)
{
    // Records may stand inside one another; each level of the tree takes four of them, and a list at the last level
    // two more. Twice that leaves room for any writer's way of nesting them, and still stops a file made to go deep.
    private const int MaxNesting = 8 * MaxDepth;

    private readonly ReadOnlySpan<byte> _bytes = bytes;
    private readonly Dictionary<int, byte[]> _layouts = [];
    private int _position;
    private long _slots;
    private long _members;

    /// <summary>Throws when the records declare more than the format allows.</summary>
    public static void Check(ReadOnlySpan<byte> bytes)
    {
        var scan = new RecordScan(bytes);
        try
        {
            while (scan.Record(nesting: 0) is not SerializationRecordType.MessageEnd) { }
        }
        catch (FormatException)
        {
            // Not a stream that the scan can follow: the decoder says what is wrong with it.
        }
    }

    private SerializationRecordType Record(int nesting)
    {
        Require(nesting <= MaxNesting, "The tree is too deep, or contains itself.");
        var type = (SerializationRecordType)Byte();
        // A library names the assembly of the record that follows it, which takes its place.
        while (type is SerializationRecordType.BinaryLibrary)
        {
            Skip(4);
            Text();
            type = (SerializationRecordType)Byte();
        }
        switch (type)
        {
            case SerializationRecordType.SerializedStreamHeader:
                Skip(16);
                break;
            case SerializationRecordType.ClassWithId:
                Skip(4);
                Values(_layouts.GetValueOrDefault(Int32()) ?? throw new FormatException(), nesting);
                break;
            case SerializationRecordType.SystemClassWithMembers:
            case SerializationRecordType.ClassWithMembers:
            case SerializationRecordType.SystemClassWithMembersAndTypes:
            case SerializationRecordType.ClassWithMembersAndTypes:
                Class(type, nesting);
                break;
            case SerializationRecordType.BinaryObjectString:
                Skip(4);
                Text();
                break;
            case SerializationRecordType.BinaryArray:
                Array(nesting);
                break;
            case SerializationRecordType.MemberPrimitiveTyped:
                Primitive(Byte());
                break;
            case SerializationRecordType.MemberReference:
                Skip(4);
                break;
            case SerializationRecordType.ObjectNull:
            case SerializationRecordType.MessageEnd:
                break;
            case SerializationRecordType.ArraySinglePrimitive:
                Skip(4);
                var length = Slots(Int32());
                var primitive = Byte();
                for (var i = 0; i < length; i++)
                    Primitive(primitive);
                break;
            case SerializationRecordType.ArraySingleObject:
            case SerializationRecordType.ArraySingleString:
                Skip(4);
                Elements(Slots(Int32()), nesting);
                break;
            default:
                throw new FormatException();
        }
        return type;
    }

    private void Class(SerializationRecordType type, int nesting)
    {
        var id = Int32();
        Text();
        var count = Int32();
        Expect(count >= 0);
        CheckSlots(_members += count);
        for (var i = 0; i < count; i++)
            Text();

        // Without types, every member holds a record.
        var kinds = new byte[count];
        System.Array.Fill(kinds, (byte)BinaryType.Object);
        if (
            type
            is SerializationRecordType.SystemClassWithMembersAndTypes
                or SerializationRecordType.ClassWithMembersAndTypes
        )
        {
            for (var i = 0; i < count; i++)
                kinds[i] = Byte();
            for (var i = 0; i < count; i++)
                kinds[i] = TypeDetail((BinaryType)kinds[i]);
        }
        if (type is SerializationRecordType.ClassWithMembers or SerializationRecordType.ClassWithMembersAndTypes)
            Skip(4);

        _layouts[id] = kinds;
        Values(kinds, nesting);
    }

    /// <summary>The member values of a class: a primitive's value, or a record.</summary>
    private void Values(byte[] kinds, int nesting)
    {
        foreach (var kind in kinds)
        {
            if (kind >= PrimitiveValue)
                Primitive((byte)(kind - PrimitiveValue));
            else
                Record(nesting + 1);
        }
    }

    private void Array(int nesting)
    {
        Skip(4);
        var shape = Byte();
        var rank = Int32();
        Expect(rank is > 0 and <= 32 && shape <= 5);
        long length = 1;
        for (var i = 0; i < rank; i++)
        {
            var side = Int32();
            Expect(side >= 0);
            length = Math.Min(length * side, 1L << 31);
        }
        if (shape >= 3)
            Skip(4 * rank);
        var kind = TypeDetail((BinaryType)Byte());

        Slots(length);
        if (kind >= PrimitiveValue)
        {
            for (var i = 0; i < length; i++)
                Primitive((byte)(kind - PrimitiveValue));
        }
        else
            Elements((int)length, nesting);
    }

    /// <summary>An array's elements, where one record may stand for a run of nulls.</summary>
    private void Elements(int length, int nesting)
    {
        for (long filled = 0; filled < length; )
        {
            var type = (SerializationRecordType)Peek();
            if (type is SerializationRecordType.ObjectNullMultiple256 or SerializationRecordType.ObjectNullMultiple)
            {
                _position++;
                var run = type is SerializationRecordType.ObjectNullMultiple256 ? Byte() : Int32();
                Expect(run > 0);
                filled += run;
            }
            else
            {
                Record(nesting + 1);
                filled++;
            }
        }
    }

    private const byte PrimitiveValue = 64;
    private const byte MaxPrimitive = 18;

    /// <summary>Reads what a member's type needs besides its kind; a primitive comes back as its own kind.</summary>
    private byte TypeDetail(BinaryType kind)
    {
        switch (kind)
        {
            // A primitive member, which the save file uses for its Int32 members only.
            case BinaryType.Int32:
                var primitive = Byte();
                Expect(primitive <= MaxPrimitive);
                return (byte)(PrimitiveValue + primitive);
            case BinaryType.SystemClass:
                Text();
                break;
            case BinaryType.Class:
                Text();
                Skip(4);
                break;
            case BinaryType.PrimitiveArray:
                Skip(1);
                break;
            case > BinaryType.PrimitiveArray:
                throw new FormatException();
        }
        return (byte)kind;
    }

    private void Primitive(byte type) =>
        Skip(
            type switch
            {
                1 or 2 or 10 => 1,
                7 or 14 => 2,
                8 or 11 or 15 => 4,
                6 or 9 or 12 or 13 or 16 => 8,
                17 => 0,
                // A character takes as many bytes as its UTF-8 form.
                3 => Math.Max(1, System.Numerics.BitOperations.LeadingZeroCount((uint)~Peek() << 24)),
                5 or 18 => TextLength(),
                _ => throw new FormatException(),
            }
        );

    private int Slots(long count)
    {
        if (count < 0)
            throw new FormatException();
        CheckSlots(_slots += count);
        return (int)count;
    }

    private void Text() => Skip(TextLength());

    /// <summary>Reads a text's length, seven bits to a byte.</summary>
    private int TextLength()
    {
        var length = 0;
        for (var shift = 0; shift < 35; shift += 7)
        {
            var part = Byte();
            length |= (part & 0x7F) << shift;
            if (part < 0x80)
                return length >= 0 ? length : throw new FormatException();
        }
        throw new FormatException();
    }

    private byte Peek() => _position < _bytes.Length ? _bytes[_position] : throw new FormatException();

    private byte Byte()
    {
        var value = Peek();
        _position++;
        return value;
    }

    private int Int32()
    {
        Expect(_position + 4 <= _bytes.Length);
        var value = BitConverter.ToInt32(_bytes.Slice(_position, 4));
        _position += 4;
        return value;
    }

    private void Skip(int count)
    {
        if (count < 0 || count > _bytes.Length - _position)
            throw new FormatException();
        _position += count;
    }

    private static void Expect(bool condition)
    {
        if (!condition)
            throw new FormatException();
    }
}
