namespace Pellar;

/// <summary>Reads the flat lists (key, value, key, value, ...) that the log operations take.</summary>
internal static class KeyValues
{
    /// <summary>The pairs of a list; a missing list, or one of odd length, has none.</summary>
    public static IEnumerable<(object? Key, object? Value)> Pairs(object?[]? list) =>
        list is null || list.Length % 2 != 0 ? [] : list.Chunk(2).Select(pair => (pair[0], pair[1]));

    public static IEnumerable<KeyValuePair<string, string>> TextPairs(object?[]? list) =>
        Pairs(list).Select(pair => KeyValuePair.Create(NumberText.Of(pair.Key), NumberText.Of(pair.Value)));
}
