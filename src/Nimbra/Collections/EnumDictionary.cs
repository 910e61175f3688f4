using System.Collections;

namespace Nimbra;

/// <summary>One designer-set item for each named value of an enumeration.</summary>
[Serializable]
public class EnumDictionary<TEnum, TItem> : IEnumerable<KeyValuePair<TEnum, TItem>>
    where TEnum : struct, Enum
{
    private static readonly TEnum[] KeyOrder = Enum.GetValues<TEnum>();

    /// <summary>In the order of <see cref="Keys"/>.</summary>
    [Designer]
    public TItem[] items = [];

    /// <summary>The named values in ascending order, negative ones last.</summary>
    public TEnum[] Keys => [.. KeyOrder];

    /// <summary>The stored array itself, not a copy.</summary>
    public TItem[] Values => items;

    public int Count => items.Length;

    public TItem this[TEnum enumValue] => Get(enumValue);

    public TItem Get(TEnum enumValue) => ItemAt(Array.IndexOf(KeyOrder, enumValue), enumValue);

    public IEnumerator<KeyValuePair<TEnum, TItem>> GetEnumerator()
    {
        foreach (var (position, key) in KeyOrder.Index())
            yield return new(key, ItemAt(position, key));
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private TItem ItemAt(int position, TEnum enumValue) =>
        position >= 0 && position < items.Length
            ? items[position]
            : throw new ArgumentOutOfRangeException(nameof(enumValue), enumValue, "No item is stored for this value.");
}
