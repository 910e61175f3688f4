namespace Engine;

/// <summary>The 32 layers that objects stand on, which physics and cameras filter by.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    private static readonly string[] Names = ["Default", .. Enumerable.Repeat("", Count - 1)];

    /// <summary>Gives a layer its name and returns the layer.</summary>
    public static int Define(int layer, string name)
    {
        Names[layer] = name;
        return layer;
    }

    public static string NameOf(int layer) => Names[layer];

    /// <summary>-1 when no layer has the name.</summary>
    public static int Find(string name) => name == "" ? -1 : Array.IndexOf(Names, name);
}
