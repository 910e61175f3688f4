namespace Pellar;

/// <summary>Keeps its scene object, and the loggers on it, across scene loads.</summary>
public sealed class PellarSdkLog : Behaviour
{
    private static readonly WorldLocal<PellarSdkLog> Live = new();

    public static PellarSdkLog? INSTANCE
    {
        get => Live.Peek();
        private set => Live.Value = value!;
    }

    protected override void OnCreate()
    {
        INSTANCE = this;
        SceneObject.KeepAcrossScenes();
    }
}
