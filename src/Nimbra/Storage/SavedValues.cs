using System.Globalization;

namespace Core.Data;

/// <summary>
/// Reads one asset's saved values and holds each to what the game itself writes there. A value stored as another
/// kind is converted as any read converts it; one outside the game's range is taken as the nearest value inside it.
/// Either is noted once, naming the asset and the key: while the owner of the save collects the notes, they go into
/// its one line about the file, and otherwise each is a warning of its own.
/// </summary>
public readonly struct SavedValues(PersistentData data, string owner)
{
    private static readonly WorldLocal<List<string>> Collecting = new();

    /// <summary>
    /// Gathers the notes of every read into the list until the returned scope is disposed, which hands them back to
    /// the collection that it interrupted, if any.
    /// </summary>
    public static IDisposable Collect(List<string> notes)
    {
        var outer = Collecting.Peek();
        Collecting.Value = notes;
        return new Collection(outer);
    }

    /// <summary>Notes a value that its owner found unsound by a rule of its own, and what it took instead.</summary>
    public static void Note(string owner, string key, string stored, string taken)
    {
        var note = $"{key} of {owner} was {stored}, which the game never writes, and is taken as {taken}";
        if (Collecting.Peek() is { } notes)
            notes.Add(note);
        else
            Log.Warning($"[DataStorage] {note}.");
    }

    public int Int(string key, int fallback, int least = int.MinValue, int most = int.MaxValue) =>
        Within(key, fallback, least, most);

    public long Long(string key, long fallback, long least = long.MinValue, long most = long.MaxValue) =>
        Within(key, fallback, least, most);

    public bool Flag(string key, bool fallback) => Checked(key, fallback);

    /// <summary>A date and time, taken as <paramref name="latest"/> when it is later.</summary>
    public DateTime Date(string key, DateTime fallback, DateTime latest)
    {
        var (stored, kind) = Read(key, fallback);
        var sound = stored > latest ? latest : stored;
        if (kind is not null || sound != stored)
            Note(owner, key, kind ?? Shown(stored), Shown(sound));
        return sound;
    }

    /// <summary>A text, as the game could have set it: <paramref name="sound"/> gives what the game keeps of any.</summary>
    public string Text(string key, string fallback, Func<string, string> sound)
    {
        var (stored, kind) = Read<string?>(key, fallback);
        var kept = sound(stored ?? fallback);
        if (kind is not null || stored is null || kept != stored)
            Note(owner, key, kind ?? Described(stored), Shown(kept));
        return kept;
    }

    /// <summary>A number from <paramref name="least"/> to <paramref name="most"/>, or <paramref name="least"/> when that range is empty.</summary>
    private T Within<T>(string key, T fallback, T least, T most)
        where T : INumber<T>
    {
        var (stored, kind) = Read(key, fallback);
        var sound = T.Clamp(stored, least, T.Max(least, most));
        if (kind is not null || sound != stored)
            Note(owner, key, kind ?? Shown(stored), Shown(sound));
        return sound;
    }

    private T Checked<T>(string key, T fallback)
    {
        var (stored, kind) = Read(key, fallback);
        if (kind is not null)
            Note(owner, key, kind, Shown(stored));
        return stored;
    }

    /// <summary>The value, and what it was stored as when that is not the kind asked for.</summary>
    /// <exception cref="InvalidCastException">It cannot be converted, as with any read: the owner's state is lost.</exception>
    private (T Value, string? Kind) Read<T>(string key, T fallback)
    {
        if (!data.TryGetValue(key, out var stored))
            return (fallback, null);
        if (stored is T value)
            return (value, null);
        return (AbstractPersistentData<string, object?>.To(stored, fallback), Described(stored));
    }

    // Never the text itself: it may be long or hold characters that would work on the terminal that shows the log.
    private static string Described(object? stored) =>
        stored switch
        {
            null => "null",
            string text => $"a text of {text.Length} characters",
            PersistentData => "a node",
            IFormattable number => $"the {stored.GetType().Name} {number.ToString(null, CultureInfo.InvariantCulture)}",
            _ => $"a {stored.GetType().Name}",
        };

    private static string Shown(object? value) =>
        value switch
        {
            string text => $"\"{text}\"",
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            _ => $"{value}",
        };

    private sealed class Collection(List<string>? outer) : IDisposable
    {
        public void Dispose() => Collecting.Value = outer!;
    }
}
