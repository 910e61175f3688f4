namespace Core.Data;

/// <summary>The names and bounds that the writer and the reader of the save file agree on.</summary>
internal static class SaveFormat
{
    public const string Library = "Nimbra";
    public const string NodeClass = "Core.Data.PersistentData";
    public const string DictionaryClass = "System.Collections.Generic.Dictionary`2";
    public const string PairClass = "System.Collections.Generic.KeyValuePair`2";
    public const string ComparerClass = "System.Collections.Generic.GenericEqualityComparer`1";
    public const string ListClass = "System.Collections.Generic.List`1";

    public const string NodeData = "AbstractPersistentData`2+data";
    public const string Version = "Version";
    public const string Comparer = "Comparer";
    public const string HashSize = "HashSize";
    public const string Pairs = "KeyValuePairs";
    public const string PairKey = "key";
    public const string PairValue = "value";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";

    // The writer keeps to the same bounds, so a good save is never replaced by one that cannot be read back. A
    // whole game's save is some tens of kilobytes; the decoder may need twenty times a file's size in memory, which a
    // scan of the records keeps it from spending on a file that breaks a bound.
    internal const int MaxDepth = 64;
    private const int MaxSlots = 250_000;
    internal const int MaxBytes = 1 << 20;

    public static void CheckDepth(int depth) => Require(depth <= MaxDepth, "The tree is too deep, or contains itself.");

    /// <summary>Slots are counted over all arrays: a few bytes can declare any number of empty ones.</summary>
    public static void CheckSlots(long slots) => Require(slots <= MaxSlots, "The tree has too many entries.");

    public static void CheckBytes(long bytes) => Require(bytes <= MaxBytes, "The save is too large.");

    /// <summary>Refuses a text that UTF-8 cannot carry: it would read back as another text.</summary>
    public static void CheckText(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i]))
                continue;
            if (!char.IsSurrogatePair(text, i))
                throw new ArgumentException($"The text {Escaped(text)} has a broken surrogate pair.");
            i++;
        }
    }

    private static string Escaped(string text) =>
        string.Concat(text.Take(40).Select(c => char.IsSurrogate(c) || char.IsControl(c) ? $"\\u{(int)c:X4}" : $"{c}"));

    public static void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException(problem);
    }
}
