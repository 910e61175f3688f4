/*
 * Gives the hash table its IDictionary surface: key lookups pass through FindIndex and writes
 * through Insert, over the shared slot arrays. Keys, Values, AsDictionary, ContainsValue and
 * CopyTo are built on enumeration, which skips freed slots and goes by slot number, so an entry
 * that reuses a freed slot can come before older ones. An enumerator notes the version when it is
 * created, and a later add, overwrite or removal makes its next move or reset throw.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Nimbra;

/// <summary>
/// A hash dictionary whose whole state is a few flat arrays and counters, so that it is stored with its owner and comes
/// back slot for slot.
/// </summary>
[Serializable]
public partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    public SerializableDictionary()
        : this(0, null) { }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer)
        : this(0, comparer) { }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        _Comparer = comparer;
        Initialize(capacity);
    }

    /// <summary>
    /// The null check sits in the chained call because the count is read before the body runs.
    /// Entries go in through Add, so two source keys that the given comparer holds equal, such as
    /// "a" and "A" when case is ignored, throw an ArgumentException.
    /// </summary>
    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null)
        : this(dictionary?.Count ?? throw new ArgumentNullException(nameof(dictionary)), comparer)
    {
        foreach (var pair in dictionary)
            Add(pair);
    }

    public int Count => _Count - _FreeCount;

    public bool IsReadOnly => false;

    /// <summary>A snapshot, in slot order.</summary>
    public ICollection<TKey> Keys => this.Select(pair => pair.Key).ToArray();

    /// <summary>A snapshot, in slot order.</summary>
    public ICollection<TValue> Values => this.Select(pair => pair.Value).ToArray();

    /// <summary>A plain copy, with the key type's default comparer.</summary>
    public Dictionary<TKey, TValue> AsDictionary => new(this);

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key.ToString());
        // Overwriting keeps the stored key and slot but still raises the version, so assigning to
        // an existing key inside a foreach over the dictionary makes the next step throw.
        set => Insert(key, value, add: false);
    }

    /// <summary>
    /// A missing key gives the fallback without storing it; a key stored with a null value gives
    /// that null.
    /// </summary>
    public TValue this[TKey key, TValue defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool ContainsKey(TKey key) => FindIndex(key) != None;

    /// <summary>
    /// Values are not hashed, so this walks the entries until one matches; the key comparer plays
    /// no part.
    /// </summary>
    public bool ContainsValue(TValue value) => this.Any(pair => AreEqual(pair.Value, value));

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && AreEqual(value, item.Value);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        int slot = FindIndex(key);
        value = slot == None ? default : _Values[slot];
        return slot != None;
    }

    /// <summary>Removes the pair's key, whatever its value.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        // An index equal to the array's length passes here, as an empty dictionary needs no room.
        if (index < 0 || index > array.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"index = {index} array.Length = {array.Length}");
        // Checked before the first write, so an array that is too short is left untouched.
        if (array.Length - index < Count)
        {
            throw new ArgumentException(
                $"The number of elements in the dictionary ({Count}) is greater than the available space "
                    + $"from index to the end of the destination array {array.Length}."
            );
        }

        foreach (var pair in this)
            array[index++] = pair;
    }

    /// <summary>
    /// A foreach over the class itself uses this struct without boxing, while the interface
    /// versions box it.
    /// </summary>
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static bool AreEqual(TValue a, TValue b) => EqualityComparer<TValue>.Default.Equals(a, b);

    /// <summary>Walks the live slots in ascending order, and fails once the dictionary has changed.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly SerializableDictionary<TKey, TValue> _Dictionary;
        private readonly int _Version;
        private int _Index;

        internal Enumerator(SerializableDictionary<TKey, TValue> dictionary)
        {
            _Dictionary = dictionary;
            _Version = dictionary._Version;
        }

        public KeyValuePair<TKey, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            CheckVersion();
            while (_Index < _Dictionary._Count)
            {
                // The index moves on before the test, so a freed slot is passed once and the next
                // call starts behind the slot returned.
                int slot = _Index++;
                if (!_Dictionary.IsLive(slot))
                    continue;
                Current = new(_Dictionary._Keys[slot], _Dictionary._Values[slot]);
                return true;
            }
            Current = default;
            return false;
        }

        public void Reset()
        {
            CheckVersion();
            _Index = 0;
            Current = default;
        }

        public readonly void Dispose() { }

        private readonly void CheckVersion()
        {
            if (_Version != _Dictionary._Version)
                throw new InvalidOperationException(
                    $"Enumerator version {_Version} != Dictionary version {_Dictionary._Version}"
                );
        }
    }
}
