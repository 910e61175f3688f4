/*
 * Binds the cached preference base to typed store calls, with flags carried as whole numbers. Load
 * reaches PrefGet and Save reaches PrefSet, so assigning Value alone writes nothing to the store.
 */
namespace Nimbra;

/// <summary>A cached whole number.</summary>
[Serializable]
public sealed class CachedPrefInt(string key, int fallback = 0) : CachedPref<int>(key, fallback)
{
    protected override int PrefGet() => Prefs.GetInt(PrefKey, defaultValue);

    protected override void PrefSet(int value) => Prefs.SetInt(PrefKey, value);
}

/// <summary>A cached real number.</summary>
[Serializable]
public sealed class CachedPrefFloat(string key, float fallback = 0) : CachedPref<float>(key, fallback)
{
    protected override float PrefGet() => Prefs.GetFloat(PrefKey, defaultValue);

    protected override void PrefSet(float value) => Prefs.SetFloat(PrefKey, value);
}

/// <summary>A cached text.</summary>
[Serializable]
public sealed class CachedPrefString(string key, string? fallback = null) : CachedPref<string?>(key, fallback)
{
    protected override string? PrefGet() => Prefs.GetString(PrefKey, defaultValue!);

    /// <summary>
    /// Null is replaced before it reaches the store, so null and empty text are saved alike.
    /// </summary>
    protected override void PrefSet(string? value) => Prefs.SetString(PrefKey, value ?? "");
}

/// <summary>A cached flag, stored as 1 or 0.</summary>
[Serializable]
public sealed class CachedPrefBool(string key, bool fallback = false) : CachedPref<bool>(key, fallback)
{
    /// <summary>
    /// A stored number above zero reads as true: 2 gives true, -1 gives false. The default becomes
    /// 1 or 0 to fit the same call.
    /// </summary>
    protected override bool PrefGet() => Prefs.GetInt(PrefKey, defaultValue ? 1 : 0) > 0;

    protected override void PrefSet(bool value) => Prefs.SetInt(PrefKey, value ? 1 : 0);
}
