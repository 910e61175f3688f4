namespace Pellar;

/// <summary>Keeps its scene object, and the loggers on it, across scene loads.</summary>
public sealed class PellarSdkLog : Behaviour
{
    public static PellarSdkLog? INSTANCE { get; private set; }

    protected override void OnCreate()
    {
        INSTANCE = this;
        SceneObject.KeepAcrossScenes();
    }
}
