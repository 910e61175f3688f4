namespace Core.Data;

/// <summary>Holds one object in memory and mirrors it to one file. Neither loading nor saving ever throws.</summary>
public class DataStorage<T>
    where T : class, new()
{
    protected T _data;
    protected ISerializer _serializer;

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

    /// <summary>Asked before each write, on the thread that writes: false leaves the file as it is.</summary>
    public Func<bool>? MayWrite { get; init; }

    /// <summary>A second slot for the owner's use; the storage never touches it.</summary>
    public T? DownloadedData { get; set; }

    public virtual void Save() => Save(Path);

    public void Save(string path)
    {
        AwaitWriting();
        if (Serialize() is { } content)
            Write(path, content);
    }

    /// <summary>
    /// Saves the object as it is now, but leaves the wait for the disk to another thread. A later save or deletion
    /// waits for this one.
    /// </summary>
    public void SaveInBackground()
    {
        AwaitWriting();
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
        AwaitWriting();
        if (File.Exists(Path))
            File.Delete(Path);
    }

    public virtual void Clear() { }

    /// <summary>
    /// Notes that part of the file as it was read could not be used. A copy of the file is kept beside it, and one
    /// line says what was lost and where the copy is, or that no copy could be kept: then the next save replaces the
    /// file all the same, since an old file must never stop the game from saving.
    /// </summary>
    public void KeepDamaged(string loss)
    {
        loss = loss.TrimEnd('.');
        AwaitWriting();
        if (!Exists())
            return;
        try
        {
            Log.Error($"[DataStorage] {loss}. The file as it was is kept as {SafeFile.KeepAside(Path)}");
        }
        catch (Exception failure) when (SafeFile.IsStorageFailure(failure))
        {
            Log.Error(
                $"[DataStorage] {loss}. No copy of {Path} could be kept, so the next save replaces it: {failure.Message}"
            );
        }
    }

    /// <summary>Waits for the save in the background, if one runs.</summary>
    /// <remarks>
    /// A write reports its own failure, so what can still escape it is a failure to report, where the log itself
    /// cannot be written: that must not stop this save or any later one.
    /// </remarks>
    private void AwaitWriting()
    {
        try
        {
            _writing.Wait();
        }
        catch (AggregateException) { }
        _writing = Task.CompletedTask;
    }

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
            ReportUnsaved(failure);
            return null;
        }
    }

    private void Write(string path, byte[] content)
    {
        try
        {
            if (MayWrite?.Invoke() == false)
                return;
            SafeFile.Write(path, content);
        }
        catch (Exception failure)
        {
            ReportUnsaved(failure);
        }
    }

    private T? Load()
    {
        if (!Exists())
            return null;

        T? loaded = null;
        string? problem = null;
        try
        {
            // Shared fully, so that another running copy of the game can replace the file meanwhile.
            using var stream = SafeFile.OpenToRead(Path);
            loaded = _serializer.Deserialize(stream) as T;
            if (loaded is null)
                problem = $"{Path} holds no {typeof(T).Name}";
        }
        catch (Exception failure)
        {
            problem = $"Exception deserialize {Path} as {typeof(T).Name}: {failure.Message}";
        }
        if (problem is not null)
            KeepDamaged(problem);
        return loaded;
    }

    /// <summary>Whether anything stands at the path: a folder there is no save, but it stands in the way of one.</summary>
    private bool Exists() => File.Exists(Path) || Directory.Exists(Path);

    // One line, for the player as much as for us: the cause is the disk or the tree, never a place in the code.
    private void ReportUnsaved(Exception failure) =>
        Log.Error($"[DataStorage] {Path} was not saved: {failure.Message}");
}
