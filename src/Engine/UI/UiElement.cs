namespace Engine.UI;

/// <summary>A graphic with all that it inherits from the canvases, groups and masks above it.</summary>
internal record struct UiElement(
    Graphic Graphic,
    Matrix3x2 ToScreen,
    float CanvasScale,
    float Alpha,
    bool BlocksPointer,
    Range Mask
);
