/*
 * Turns the bytes of a save stream into a tree of PersistentData nodes, or null when the stream
 * holds something else. Read buffers the stream, has RecordScan check the raw bytes, decodes them
 * and hands the root to ReadNode. ReadNode, ReadValue and ReadList then call one another down the
 * tree, while Elements fetches the array behind a dictionary or list. The visited ids and the slot
 * total build up over one tree, so each tree gets a new instance.
 */
using System.Formats.Nrbf;
using static Core.Data.SaveFormat;

namespace Core.Data;

/// <summary>Maps decoded records to the save tree by hand, so that the file never chooses a class to create.</summary>
internal sealed class SaveReader
{
    /// <summary>
    /// Holds the ids of nodes and arrays. A dictionary is not entered itself: two nodes sharing one
    /// that has pairs are refused when its array comes up again.
    /// </summary>
    private readonly HashSet<SerializationRecordId> _visited = [];
    private long _slots;

    public static PersistentData? Read(Stream stream)
    {
        var bytes = Bytes(stream);
        RecordScan.Check(bytes);

        var root = NrbfDecoder.Decode(new MemoryStream(bytes, writable: false), out var records);
        if (root is ClassRecord node && IsNode(node))
        {
            var tree = new SaveReader().ReadNode(node, depth: 0);
            // A text that many pairs share costs its full length in each of them once it is written again.
            SaveWriter.Check(tree);
            return tree;
        }

        // Nodes under any other root are a damaged save, not somebody else's file.
        Require(
            !records.Values.Any(record => record is ClassRecord other && other.HasMember(NodeData)),
            "The root is not a node."
        );
        return null;
    }

    /// <summary>The whole stream, which may hold no more than a save may.</summary>
    private static byte[] Bytes(Stream stream)
    {
        if (stream.CanSeek)
        {
            var length = stream.Length - stream.Position;
            CheckBytes(length);
            var bytes = new byte[length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        using var buffer = new MemoryStream();
        stream.CopyTo(new BoundedOutput(buffer));
        return buffer.ToArray();
    }

    private static bool IsNode(ClassRecord record) => record.TypeName.FullName == NodeClass;

    private static bool IsGeneric(ClassRecord record, string definition) =>
        record.TypeName.IsConstructedGenericType && record.TypeName.GetGenericTypeDefinition().FullName == definition;

    /// <summary>
    /// The root is at depth 0; a list under it is at 1 and that list's nodes are at 2, as
    /// SaveWriter counts them.
    /// </summary>
    private PersistentData ReadNode(ClassRecord record, int depth)
    {
        CheckDepth(depth);
        Require(IsNode(record) && record.MemberNames.SequenceEqual([NodeData]), "A node record was expected.");
        // Marked before going down, so a node that contains itself is refused on the second
        // arrival instead of recursing.
        Visit(record);

        var dictionary = record.GetClassRecord(NodeData);
        Require(dictionary is not null && IsGeneric(dictionary, DictionaryClass), "A node has no dictionary.");
        // Both or neither: a hash size of 0 beside a pairs array is refused, and so is a size of 3
        // without one.
        Require(
            dictionary.HasMember(Pairs) == (dictionary.GetInt32(HashSize) != 0),
            "A dictionary contradicts its size."
        );

        var node = new PersistentData();
        if (!dictionary.HasMember(Pairs))
            return node;

        foreach (var element in Elements(dictionary, Pairs))
        {
            var pair = element as ClassRecord;
            Require(pair is not null && IsGeneric(pair, PairClass), "A pair record was expected.");
            var key = pair.GetString(PairKey);
            Require(key is not null, "A pair has no key.");
            Require(!node.ContainsKey(key), "Two pairs have the same key.");
            node.Set(key, ReadValue(pair.GetRawValue(PairValue), depth + 1));
        }
        return node;
    }

    /// <summary>
    /// The list arm must stand before the node arm, since both match class records. A class that is
    /// neither fails the first check in ReadNode.
    /// </summary>
    private object? ReadValue(object? value, int depth) =>
        value switch
        {
            null or bool or int or long or double or DateTime or string => value,
            ClassRecord list when IsGeneric(list, ListClass) => ReadList(list, depth),
            ClassRecord node => ReadNode(node, depth),
            _ => throw new InvalidDataException($"The save file cannot carry a {value.GetType().Name}."),
        };

    private List<PersistentData> ReadList(ClassRecord record, int depth)
    {
        var items = Elements(record, ListItems);
        var size = record.GetInt32(ListSize);
        // The array may have spare slots: a size of 3 over 4 slots reads three and ignores the
        // last.
        Require(size >= 0 && size <= items.Length, "A list contradicts its size.");

        var list = new List<PersistentData>(size);
        foreach (var item in items.AsSpan(0, size))
        {
            Require(item is null or ClassRecord, "A node record was expected.");
            list.Add(item is ClassRecord node ? ReadNode(node, depth + 1) : null!);
        }
        return list;
    }

    private SerializationRecord?[] Elements(ClassRecord owner, string member)
    {
        var array = owner.GetArrayRecord(member) as SZArrayRecord<SerializationRecord>;
        Require(array is not null, "An array of records was expected.");
        Visit(array);
        // The total runs over the whole save, so arrays of 4 and 8 count as 12, and it is checked
        // before GetArray allocates.
        CheckSlots(_slots += array.Length);
        return array.GetArray();
    }

    // Sharing is refused along with cycles: a short chain of shared nodes would unfold into a huge tree.
    private void Visit(SerializationRecord record) =>
        Require(_visited.Add(record.Id), "A record has more than one owner.");
}
