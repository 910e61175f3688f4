namespace Nimbra;

/// <summary>Makes assets for tools. A running game stores none, so names and folders play no part.</summary>
public static class AssetCreator
{
    public static T Create<T>(string assetName, string mapFolder = "", string desFolder = "")
        where T : Asset, new() => new();

    public static T? Get<T>(string assetName, string mapFolder = "", string desFolder = "")
        where T : Asset => null;
}
