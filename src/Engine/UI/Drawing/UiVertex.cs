using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A corner of a UI triangle: screen pixels from the lower left, and premultiplied RGBA with red in the low byte.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);
