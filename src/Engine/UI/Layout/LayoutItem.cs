namespace Engine.UI;

/// <summary>Tells the layout group above it to treat this child differently.</summary>
public sealed class LayoutItem : Behaviour
{
    /// <summary>The child keeps its own anchors and takes no room: a background, a badge, a close button.</summary>
    [field: Designer]
    public bool Ignored { get; set; }

    /// <summary>Above 0, the child's share of the length that the other children of a row or column leave.</summary>
    [field: Designer]
    public float Flex { get; set; }
}
