namespace Engine.UI;

/// <summary>Where a root canvas stands. In every mode it is drawn over the scene.</summary>
public enum CanvasMode
{
    /// <summary>It covers the screen, and world positions on it are screen pixels.</summary>
    Overlay,

    /// <summary>It covers the screen and is kept just in front of its camera; without one it is an overlay.</summary>
    Camera,

    /// <summary>It stays where it is put in the scene, and should face the camera.</summary>
    World,
}
