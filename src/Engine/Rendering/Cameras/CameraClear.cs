namespace Engine;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum CameraClear
{
    Sky,
    SolidColor,

    /// <summary>Whatever earlier cameras drew on the screen.</summary>
    DepthOnly,
}
