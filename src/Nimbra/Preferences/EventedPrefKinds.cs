/*
 * Supplies the typed store calls behind the evented preference's Value. The base raises the change
 * event after DoSetValue returns, so these overrides only convert and store, and calling one
 * directly would notify nobody.
 */
namespace Nimbra;

/// <summary>An evented whole number.</summary>
[Serializable]
public sealed class EventedPrefInt(string key, int fallback = 0) : EventedPref<int>(key, fallback)
{
    protected override int DoGetValue() => Prefs.GetInt(PrefKey, defaultValue);

    protected override void DoSetValue(int value) => Prefs.SetInt(PrefKey, value);
}

/// <summary>An evented real number.</summary>
[Serializable]
public sealed class EventedPrefFloat(string key, float fallback = 0) : EventedPref<float>(key, fallback)
{
    protected override float DoGetValue() => Prefs.GetFloat(PrefKey, defaultValue);

    protected override void DoSetValue(float value) => Prefs.SetFloat(PrefKey, value);
}

/// <summary>An evented text.</summary>
[Serializable]
public sealed class EventedPrefString(string key, string? fallback = null) : EventedPref<string?>(key, fallback)
{
    protected override string? DoGetValue() => Prefs.GetString(PrefKey, defaultValue!);

    /// <summary>
    /// Listeners that read Value back after null was assigned see what the store returns for the
    /// empty text, not the assigned null.
    /// </summary>
    protected override void DoSetValue(string? value) => Prefs.SetString(PrefKey, value ?? "");
}

/// <summary>An evented flag, stored as 1 or 0.</summary>
[Serializable]
public sealed class EventedPrefBool(string key, bool fallback = false) : EventedPref<bool>(key, fallback)
{
    /// <summary>
    /// The test is for above zero, not for exactly 1, so another positive number under this key
    /// also counts as true.
    /// </summary>
    protected override bool DoGetValue() => Prefs.GetInt(PrefKey, defaultValue ? 1 : 0) > 0;

    protected override void DoSetValue(bool value) => Prefs.SetInt(PrefKey, value ? 1 : 0);
}
