namespace Nimbra;

/// <summary>Wipes the game's data folder.</summary>
public static class StorageUtils
{
    /// <summary>Deletes all that is in the data folder. A link is removed itself, never what it points to.</summary>
    public static void ClearPersistentDataPath()
    {
        var folder = new DirectoryInfo(App.DataFolder);
        if (!folder.Exists)
            return;

        foreach (var child in folder.GetDirectories())
        {
            child.Delete(recursive: child.LinkTarget is null);
            Log.Info($"Clear persistent: {child.FullName}");
        }
        foreach (var file in folder.GetFiles())
        {
            file.Delete();
            Log.Info($"Clear persistent: {file.FullName}");
        }
    }
}
