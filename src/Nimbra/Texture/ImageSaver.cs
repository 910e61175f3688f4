namespace Nimbra;

/// <summary>Saves textures as PNG files in the data folder, or a folder inside it, and loads them again.</summary>
public sealed class ImageSaver
{
    public readonly string folderPath;

    public ImageSaver(string? path = null) =>
        folderPath = path is null ? App.DataFolder : Path.Combine(App.DataFolder, path);

    /// <summary>What was saved, and where.</summary>
    public sealed class ImageWrapper
    {
        public string path = "";
        public Texture? texture;

        /// <summary>The caller's own.</summary>
        public object? extra;
    }

    public ImageWrapper SaveTexture2D(Texture tex, string name)
    {
        var path = Path.Combine(folderPath, name);
        WriteTextureToPNG(tex, path);
        Log.Info("Wrote texture to " + path);
        return new ImageWrapper { path = path, texture = tex };
    }

    /// <summary>Nothing when there is no such file, or when it holds no whole picture (which is logged).</summary>
    public Texture? LoadTexture2D(string name)
    {
        var path = Path.Combine(folderPath, name);
        if (!File.Exists(path))
            return null;
        var bytes = File.ReadAllBytes(path);
        Log.Info("Loaded texture bytes from " + path);
        var tex = new Texture(1, 1) { Name = Path.GetFileNameWithoutExtension(name) };
        if (!tex.LoadImage(bytes))
        {
            tex.DestroyNow();
            Log.Error("Could not decode the texture at " + path);
            return null;
        }
        Log.Info("Loaded texture from bytes");
        return tex;
    }

    public static void WriteTextureToPNG(Texture tex, string path) => SafeFile.Write(path, tex.EncodePng());
}
