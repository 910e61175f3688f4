namespace Orvane;

/// <summary>A record type with an encrypted file of its own. Its data are its public and designer fields.</summary>
public abstract class BaseData<T> : IRecord
    where T : BaseData<T>, new()
{
    private static readonly WorldLocal<T> Current = new();

    private static T? cache
    {
        get => Current.Peek();
        set => Current.Value = value!;
    }

    private Exception? _saveFailure;

    /// <summary>The current record, loaded at first use. Null if its file cannot be decoded.</summary>
    public static T? Cache => cache ?? Load();

    /// <summary>When any record was last saved before this object's first save, in UTC; null until then.</summary>
    public DateTime? lastUpdateInPreviousSession { get; private set; }

    /// <summary>Whether saves are written to the log, with their JSON.</summary>
    public virtual bool EnableLog => false;

    Exception? IRecord.SaveFailure => _saveFailure;

    /// <summary>Reads the record into the current object. A failure is logged and leaves that as it was.</summary>
    public static T? Load()
    {
        try
        {
            cache = LocalData.Load(cache);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        return cache;
    }

    /// <summary>Replaces the record by one with default values, and saves that.</summary>
    public static T Delete()
    {
        cache = LocalData.NewT<T>();
        LocalData.Save(cache);
        return cache;
    }

    /// <summary>Makes this object the current record and writes it. A write failure is logged.</summary>
    public virtual void Save()
    {
        lastUpdateInPreviousSession ??= DataChecker.LastSaveTime;
        cache = (T)this;
        _saveFailure = LocalData.Write(cache, EnableLog);
    }

    object IRecord.LoadCurrent() => cache = LocalData.Load(cache);
}
