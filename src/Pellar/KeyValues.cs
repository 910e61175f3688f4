namespace Pellar;

/// <summary>Reads the flat lists (key, value, key, value, ...) that the log operations take.</summary>
internal static class KeyValues
{
    /// <summary>The list without an unpaired last item, which is logged; a missing list is empty.</summary>
    public static object?[] Paired(object?[]? list)
    {
        if (list is null)
            return [];
        if (list.Length % 2 == 0)
            return list;
        Log.Warning($"A list of pairs ends with the unpaired item {NumberText.Of(list[^1])}, which is dropped.");
        return list[..^1];
    }

    public static IEnumerable<(object? Key, object? Value)> Pairs(object?[]? list) =>
        Paired(list).Chunk(2).Select(pair => (pair[0], pair[1]));

    public static IEnumerable<KeyValuePair<string, string>> TextPairs(object?[]? list) =>
        Pairs(list).Select(pair => KeyValuePair.Create(NumberText.Of(pair.Key), NumberText.Of(pair.Value)));
}
