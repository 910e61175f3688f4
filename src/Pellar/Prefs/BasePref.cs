using System.Reflection;

namespace Pellar.Core.Pref;

/// <summary>A record kept as enciphered JSON in the stored preferences, and in memory from its first use.</summary>
public abstract class BasePref<T>
    where T : BasePref<T>, new()
{
    private static readonly WorldLocal<T> Loaded = new();

    /// <summary>The record. A stored value that cannot be read throws, and is left as it is.</summary>
    public static T Instance
    {
        get
        {
            if (Loaded.Peek() is { } loaded)
                return loaded;

            string stored = Prefs.GetString(prefName, "");
            var record = stored == "" ? new T() : Json.Read<T>(EncryptUtils.Decrypt(stored)) ?? new T();
            if (stored == "")
                record.Init();
            return Loaded.Value = record;
        }
    }

    private static string prefName =>
        EncryptUtils.Encrypt(
            typeof(T).GetCustomAttribute<Pref>(inherit: false)?.Name
                ?? throw new InvalidOperationException($"{typeof(T).Name} has no [Pref] attribute.")
        );

    /// <summary>Writes the record to disk. One that was never loaded has not changed, so nothing is written.</summary>
    public static void Save()
    {
        if (Loaded.Peek() is not { } record)
            return;

        Prefs.SetString(prefName, EncryptUtils.Encrypt(Json.Write(record)));
        Prefs.Save();
    }

    /// <summary>Runs on a record that has just been created because nothing was stored.</summary>
    public virtual void Init() { }
}
