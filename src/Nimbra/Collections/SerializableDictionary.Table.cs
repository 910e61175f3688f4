/*
 * Finds, adds and removes entries by key. Each lookup goes through FindIndex, which relinks the
 * buckets first when the bucket array is not the one this object built, so Insert and Remove call
 * it before they touch a chain. _Buckets holds the first slot of each chain and _Next the slot
 * after it. An entry keeps its slot number until it is removed, also when the arrays grow. Changes
 * of content raise _Version, which stops running enumerators.
 */
namespace Nimbra;

// A chained hash table over parallel arrays. Removed slots form a free list through `_Next`, newest first.
public partial class SerializableDictionary<TKey, TValue>
{
    private const int None = -1;

    [Designer]
    private int[]? _Buckets;

    [Designer]
    private int[] _HashCodes = [];

    [Designer]
    private int[] _Next = [];

    /// <summary>
    /// Slots handed out so far, freed ones included: after three adds and one removal it is still
    /// 3, and _FreeCount is 1.
    /// </summary>
    [Designer]
    private int _Count;

    [Designer]
    private int _Version;

    [Designer]
    private int _FreeList;

    [Designer]
    private int _FreeCount;

    [Designer]
    private TKey[] _Keys = [];

    [Designer]
    private TValue[] _Values = [];

    [NonSerialized]
    private readonly IEqualityComparer<TKey>? _Comparer;

    // The bucket array that this very object last linked. Any other has come from storage or a copy, and its hash
    // codes cannot be trusted: those of texts and of object identities differ from one process to the next.
    [NonSerialized]
    private int[]? _linkedBuckets;

    private IEqualityComparer<TKey> Comparer => _Comparer ?? EqualityComparer<TKey>.Default;

    public bool Remove(TKey key)
    {
        int slot = FindIndex(key);
        if (slot == None)
            return false;

        // A ref to the link itself lets one assignment unhook the slot, whether a bucket or a
        // preceding slot points to it. In a chain 5, 2, removing 2 stops at _Next[5] and writes
        // _Next[2] there.
        ref int link = ref BucketOf(_HashCodes[slot]);
        while (link != slot)
            link = ref _Next[link];
        link = _Next[slot];

        // The negative hash marks the slot as free, so enumeration and relinking pass over it and
        // leave its _Next to the free list.
        _HashCodes[slot] = None;
        _Keys[slot] = default!;
        _Values[slot] = default!;
        _Next[slot] = _FreeList;
        _FreeList = slot;
        _FreeCount++;
        _Version++;
        return true;
    }

    public void Clear()
    {
        if (_Count == 0)
            return;
        _Buckets.AsSpan().Fill(None);
        Array.Clear(_HashCodes, 0, _Count);
        Array.Clear(_Next, 0, _Count);
        Array.Clear(_Keys, 0, _Count);
        Array.Clear(_Values, 0, _Count);
        _FreeList = None;
        _FreeCount = 0;
        _Count = 0;
        _Version++;
    }

    private int FindIndex(TKey key)
    {
        if (key is null)
            throw new ArgumentNullException(nameof(key));
        if (_Buckets is null)
            return None;
        if (_Buckets != _linkedBuckets)
            Rehash();

        int hash = HashOf(key);
        int slot = BucketOf(hash);
        while (slot != None && !(_HashCodes[slot] == hash && Comparer.Equals(_Keys[slot], key)))
            slot = _Next[slot];
        return slot;
    }

    private void Insert(TKey key, TValue value, bool add)
    {
        int slot = FindIndex(key);
        if (slot == None)
        {
            // TakeSlot may replace the bucket array, so the bucket is looked up only afterwards,
            // in Link.
            slot = TakeSlot();
            _Keys[slot] = key;
            _HashCodes[slot] = HashOf(key);
            Link(slot);
        }
        else if (add)
            throw new ArgumentException($"Key already exists: {key}");

        _Values[slot] = value;
        _Version++;
    }

    private int TakeSlot()
    {
        if (_FreeCount > 0)
        {
            int slot = _FreeList;
            _FreeList = _Next[slot];
            _FreeCount--;
            return slot;
        }

        if (_Buckets is null)
            Initialize(0);
        else if (_Count == _Buckets.Length)
            Resize(PrimeHelper.ExpandPrime(_Count));
        return _Count++;
    }

    private void Initialize(int capacity)
    {
        _FreeList = None;
        Resize(PrimeHelper.GetPrime(capacity));
    }

    private void Resize(int newSize)
    {
        Array.Resize(ref _HashCodes, newSize);
        Array.Resize(ref _Next, newSize);
        Array.Resize(ref _Keys, newSize);
        Array.Resize(ref _Values, newSize);
        Relink();
    }

    private void Rehash()
    {
        // Slots stay where they are and _Version is untouched, so a lookup that rehashes does not
        // break a running enumeration.
        for (int slot = 0; slot < _Count; slot++)
            if (IsLive(slot))
                _HashCodes[slot] = HashOf(_Keys[slot]);
        Relink();
    }

    private void Relink()
    {
        _linkedBuckets = _Buckets = new int[_Keys.Length];
        Array.Fill(_Buckets, None);
        for (int slot = 0; slot < _Count; slot++)
            if (IsLive(slot))
                Link(slot);
    }

    private void Link(int slot)
    {
        ref int head = ref BucketOf(_HashCodes[slot]);
        _Next[slot] = head;
        head = slot;
    }

    private bool IsLive(int slot) => _HashCodes[slot] >= 0;

    /// <summary>
    /// Clearing the sign bit keeps hashes apart from None and the remainder in BucketOf
    /// non-negative: a hash code of -1 becomes 2147483647.
    /// </summary>
    private int HashOf(TKey key) => Comparer.GetHashCode(key) & int.MaxValue;

    private ref int BucketOf(int hash) => ref _Buckets![hash % _Buckets.Length];
}
