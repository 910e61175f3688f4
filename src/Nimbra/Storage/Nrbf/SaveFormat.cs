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

    // The writer keeps to the same bounds, so a good save is never replaced by one that cannot be read back.
    private const int MaxDepth = 64;
    private const int MaxSlots = 250_000;
    private const int MaxBytes = 16 << 20;

    public static void CheckDepth(int depth) => Require(depth <= MaxDepth, "The tree is too deep, or contains itself.");

    /// <summary>Slots are counted over all arrays: a few bytes can declare any number of empty ones.</summary>
    public static void CheckSlots(long slots) => Require(slots <= MaxSlots, "The tree has too many entries.");

    public static void CheckBytes(long bytes) => Require(bytes <= MaxBytes, "The save is too large.");

    public static void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException(problem);
    }
}
