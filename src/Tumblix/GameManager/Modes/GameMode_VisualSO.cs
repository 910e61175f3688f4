namespace Tumblix;

/// <summary>The name and picture under which a stage is offered.</summary>
public sealed class GameMode_VisualSO : Asset
{
    [field: Designer]
    public Sprite Icon { get; internal set; } = null!;
}
