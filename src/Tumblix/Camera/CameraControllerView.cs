using Nimbra;

namespace Tumblix;

/// <summary>The parent of the camera's follow and move views.</summary>
public sealed class CameraControllerView : View<CameraController>;
