/*
 * Writes a save tree as a stream of binary records, or runs the same steps only to learn whether
 * it could be written. Write and Check both go through WriteTo, which makes one instance per
 * stream because the ids, the slot total and the comparer flag belong to that stream. WriteObject
 * puts out one object's records, during which WriteSlot gives nested nodes and lists an id and
 * queues them; WriteObject then recurses into that queue. The static NrbfClass fields hold the
 * record layouts that the values must follow.
 */
using System.Text;
using static Core.Data.NrbfClass;
using static Core.Data.SaveFormat;

namespace Core.Data;

/// <summary>Lays the save tree out as node, dictionary, pair and list records.</summary>
internal sealed class SaveWriter
{
    private const string StringToObject = "[[System.String, mscorlib],[System.Object, mscorlib]]";
    private const string DictionaryName = DictionaryClass + StringToObject;

    private static readonly NrbfClass Node = new(
        NodeClass,
        isSystem: false,
        new Member(NodeData, MemberKind.SystemClass, DictionaryName)
    );

    private static readonly NrbfClass DefaultComparer = new(
        $"{ComparerClass}[[System.String, mscorlib]]",
        isSystem: true
    );

    private static readonly NrbfClass Pair = new(
        PairClass + StringToObject,
        isSystem: true,
        new(PairKey, MemberKind.String),
        new(PairValue, MemberKind.Object)
    );

    /// <summary>
    /// WriteNode has to put out its values in this member order. Static fields initialise from top
    /// to bottom, so DefaultComparer must stand above this field, and Pair and this field above
    /// UsedDictionary.
    /// </summary>
    private static readonly NrbfClass UnusedDictionary = new(
        DictionaryName,
        isSystem: true,
        new(SaveFormat.Version, MemberKind.Int32),
        new(Comparer, MemberKind.SystemClass, DefaultComparer.Name),
        new(HashSize, MemberKind.Int32)
    );

    private static readonly NrbfClass UsedDictionary = new(
        DictionaryName,
        isSystem: true,
        [.. UnusedDictionary.Members, new(Pairs, MemberKind.SystemClass, $"{Pair.Name}[]")]
    );

    private static readonly NrbfClass NodeList = new(
        $"{ListClass}[[{NodeClass}, {Library}]]",
        isSystem: true,
        new(ListItems, MemberKind.Class, $"{NodeClass}[]"),
        new(ListSize, MemberKind.Int32),
        new(ListVersion, MemberKind.Int32)
    );

    private readonly NrbfWriter _records;
    private readonly int _rootId;
    private readonly int _comparerId;
    /// <summary>
    /// Dictionaries refer to the comparer by one shared id; its record goes out once, after the
    /// first node's pairs.
    /// </summary>
    private bool _comparerWritten;
    private long _slots;

    private SaveWriter(NrbfWriter records)
    {
        _records = records;
        _rootId = records.NewId();
        _comparerId = records.NewId();
    }

    // Strict: a replaced broken surrogate pair would merge two keys into one, and the file would not load again.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Writes the whole stream, or nothing when the tree breaks a bound of the format.</summary>
    public static void Write(object root, Stream stream)
    {
        using var buffer = new MemoryStream();
        WriteTo(new BoundedOutput(buffer), root);
        buffer.WriteTo(stream);
    }

    /// <summary>Throws as <see cref="Write"/> would, without keeping what would be written.</summary>
    public static void Check(object root) => WriteTo(new BoundedOutput(null), root);

    private static void WriteTo(BoundedOutput bounded, object root)
    {
        using var output = new BinaryWriter(bounded, Utf8);
        new SaveWriter(new NrbfWriter(output)).WriteStream(root);
    }

    private void WriteStream(object root)
    {
        _records.Header(_rootId, Library);
        WriteObject(_rootId, root, depth: 0);
        _records.End();
    }

    private void WriteObject(int id, object value, int depth)
    {
        CheckDepth(depth);
        List<(int Id, object Value)> children = [];
        switch (value)
        {
            case PersistentData node:
                WriteNode(id, node, children);
                break;
            case List<PersistentData> list:
                WriteList(id, list, children);
                break;
            // Only a root arrives here as text, since WriteSlot queues nothing but nodes and
            // lists; text inside a pair goes out through Leaf.
            case string text:
                _records.Text(id, text);
                break;
            default:
                throw new NotSupportedException($"The save file cannot carry a {value.GetType()}.");
        }

        // Children wait until the parent's records are complete, or they would land between the
        // elements of its array. Visited nodes are not tracked, so a cycle ends at CheckDepth.
        foreach (var child in children)
            WriteObject(child.Id, child.Value, depth + 1);
    }

    private void WriteNode(int id, PersistentData node, List<(int, object)> children)
    {
        var dictionaryId = _records.NewId();
        var pairsId = _records.NewId();
        // Capacity 0 selects the layout without pairs and gives a hash size of 0, the combination
        // that SaveReader requires. A node with capacity 3 and no entries left still gets an empty
        // array.
        var everUsed = node.Capacity > 0;

        _records.BeginClass(id, Node);
        _records.Reference(dictionaryId);

        _records.BeginClass(dictionaryId, everUsed ? UsedDictionary : UnusedDictionary);
        _records.Int32Member(node.Count);
        _records.Reference(_comparerId);
        _records.Int32Member(node.Capacity);
        if (everUsed)
        {
            _records.Reference(pairsId);
            BeginArray(pairsId, Pair, node.Count);
            foreach (var (key, value) in node)
            {
                // By the format's convention a struct stands inline, under a negative id.
                _records.BeginClass(-_records.NewId(), Pair);
                _records.Leaf(key);
                WriteSlot(value, children);
            }
        }

        if (!_comparerWritten)
            _records.BeginClass(_comparerId, DefaultComparer);
        _comparerWritten = true;
    }

    private void WriteList(int id, List<PersistentData> list, List<(int, object)> children)
    {
        var itemsId = _records.NewId();
        _records.BeginClass(id, NodeList);
        _records.Reference(itemsId);
        _records.Int32Member(list.Count);
        _records.Int32Member(list.Count);

        // Spare slots are written as null and count toward the slot bound: three items at capacity
        // 4 make four slots, and the list size of 3 tells the reader where to stop.
        BeginArray(itemsId, Node, list.Capacity);
        for (var i = 0; i < list.Capacity; i++)
            WriteSlot(i < list.Count ? list[i] : null, children);
    }

    private void WriteSlot(object? value, List<(int, object)> children)
    {
        if (value is not (PersistentData or List<PersistentData>))
        {
            _records.Leaf(value);
            return;
        }

        // Each appearance takes a new id, so a node held under two keys is written as two records
        // and each has the single owner that SaveReader demands.
        var id = _records.NewId();
        _records.Reference(id);
        children.Add((id, value));
    }

    private void BeginArray(int id, NrbfClass element, int length)
    {
        // Pairs and list slots share one total: 2 pairs and a list of capacity 4 make 6.
        CheckSlots(_slots += length);
        _records.BeginArray(id, element, length);
    }
}
