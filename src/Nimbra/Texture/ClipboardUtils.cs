namespace Nimbra;

/// <summary>Copies to the clipboard, which only an editor offers.</summary>
public static class ClipboardUtils
{
    /// <summary>There is no editor, so this only says so.</summary>
    public static void CopyImage(Texture? texture) => Log.Info("Only works in Editor");
}
