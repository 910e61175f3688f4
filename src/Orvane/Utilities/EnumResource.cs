using System.Collections;

namespace Orvane;

/// <summary>A designer's table with one item for each value of an enumeration, in ascending unsigned order.</summary>
public class EnumResource<TEnum, TItem> : IEnumerable<(TEnum Key, TItem Item)>
    where TEnum : struct, Enum
{
    private static readonly TEnum[] Order = Enum.GetValues<TEnum>();

    [Designer]
    public TItem[] items = [];

    public TEnum[] Keys => [.. Order];

    /// <summary>The table's own array, not a copy.</summary>
    public TItem[] Values => items;

    public int Count => items.Length;

    public TItem this[TEnum value] => Get(value);

    public TItem Get(TEnum value) => items[Array.IndexOf(Order, value)];

    public void Set(TEnum value, TItem item) => items[Array.IndexOf(Order, value)] = item;

    public IEnumerator<(TEnum Key, TItem Item)> GetEnumerator()
    {
        for (int i = 0; i < Order.Length; i++)
            yield return (Order[i], items[i]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
