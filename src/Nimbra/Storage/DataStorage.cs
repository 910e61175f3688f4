namespace Core.Data;

/// <summary>Holds one object in memory and mirrors it to one file. Neither loading nor saving ever throws.</summary>
public class DataStorage<T>
    where T : class, new()
{
    protected T _data;
    protected ISerializer _serializer;

    private bool _fileIsUnread;
    private Task _writing = Task.CompletedTask;

    public DataStorage(string path, ISerializer serializer)
    {
        Path = path;
        _serializer = serializer;
        _data = Load() ?? new T();
    }

    public T Data
    {
        get => _data;
        set => _data = value;
    }

    public string Path { get; protected set; }

    /// <summary>A second slot for the owner's use; the storage never touches it.</summary>
    public T? DownloadedData { get; set; }

    public virtual void Save() => Save(Path);

    public void Save(string path)
    {
        _writing.Wait();
        if (Serialize() is { } content)
            Write(path, content);
    }

    /// <summary>
    /// Saves the object as it is now, but leaves the wait for the disk to another thread. A later save or deletion
    /// waits for this one.
    /// </summary>
    public void SaveInBackground()
    {
        _writing.Wait();
        var path = Path;
        if (Serialize() is { } content)
            _writing = Task.Run(() => Write(path, content));
    }

    public void Save(T data)
    {
        _data = data ?? throw new SystemException($"Cannot save NULL to {Path}");
        Save(Path);
    }

    /// <summary>Deletes the file and keeps the held object.</summary>
    public void Delete()
    {
        _writing.Wait();
        if (File.Exists(Path))
            File.Delete(Path);
    }

    public virtual void Clear() { }

    private byte[]? Serialize()
    {
        try
        {
            using var content = new MemoryStream();
            _serializer.Serialize(_data, content);
            return content.ToArray();
        }
        catch (Exception failure)
        {
            Report(failure);
            return null;
        }
    }

    private void Write(string path, byte[] content)
    {
        try
        {
            // What could not be read may still be somebody's progress: without a copy, there is no overwriting it.
            if (_fileIsUnread && path == Path && File.Exists(path))
                SafeFile.KeepAside(path);
            SafeFile.Write(path, content);
            _fileIsUnread &= path != Path;
        }
        catch (Exception failure)
        {
            Report(failure);
        }
    }

    private T? Load()
    {
        if (!File.Exists(Path))
            return null;

        T? loaded = null;
        try
        {
            // Shared fully, so that another running copy of the game can replace the file meanwhile.
            using var stream = new FileStream(
                Path,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            // Something other than a T is dropped without a word; it is still kept aside before the first save.
            loaded = _serializer.Deserialize(stream) as T;
        }
        catch (Exception failure)
        {
            Report(failure);
        }
        _fileIsUnread = loaded is null;
        return loaded;
    }

    private void Report(Exception failure) =>
        Log.Error(
            $"[DataStorage] Exception deserialize {Path} as {typeof(T).Name}: {failure.Message} {failure.StackTrace}"
        );
}
