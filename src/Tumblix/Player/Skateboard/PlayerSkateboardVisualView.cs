namespace Tumblix;

/// <summary>Stands the equipped skin on the board.</summary>
public sealed class PlayerSkateboardVisualView : PlayerVisualView;
