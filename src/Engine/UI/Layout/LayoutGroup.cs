namespace Engine.UI;

/// <summary>Places its active children, every frame, and can size its own rectangle to hold them.</summary>
public abstract class LayoutGroup : Behaviour
{
    private protected LayoutGroup() { }

    [field: Designer]
    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    [field: Designer]
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Whether the rectangle is made as wide as its content.</summary>
    [field: Designer]
    public bool FitWidth { get; set; }

    /// <summary>Whether the rectangle is made as high as its content.</summary>
    [field: Designer]
    public bool FitHeight { get; set; }

    private protected List<RectTransform> Items { get; } = [];

    private protected Rect Room => Padding.Shrink(((RectTransform)Transform).Rect);

    /// <summary>Lays out a part of the tree now, for code that cannot wait for the end of the frame to read positions.</summary>
    public static void Rebuild(Transform root)
    {
        LayoutGroup? group = null;
        if (root is RectTransform rect)
        {
            if (rect.TryGetComponent<Label>(out var label))
                label.FitRectangle(rect);
            if (rect.TryGetComponent<LayoutGroup>(out var found) && found.Enabled)
                group = found;
        }

        group?.CollectItems();
        group?.Arrange();
        foreach (var child in root.ChildList)
            if (child.SceneObject.Active && (group is null || !IsItem(child)))
                Rebuild(child);
    }

    /// <summary>Sizes, rebuilds and places every item.</summary>
    private protected abstract void Arrange();

    private protected void FitAround(Vector2 content)
    {
        var rect = (RectTransform)Transform;
        var size = content + Padding.Total;
        if (FitWidth || FitHeight)
            rect.Size = new(FitWidth ? size.X : rect.Size.X, FitHeight ? size.Y : rect.Size.Y);
    }

    /// <summary>Anchors an item to the upper left, so that its anchored position is its distance from there.</summary>
    private protected void Place(RectTransform item, Vector2 lowerLeft)
    {
        var own = ((RectTransform)Transform).Rect;
        item.AnchoredPosition = lowerLeft + item.Size * item.Pivot - new Vector2(own.Min.X, own.Max.Y);
    }

    private static bool IsItem(Transform child) =>
        child is RectTransform && !(child.TryGetComponent<LayoutItem>(out var item) && item.Ignored);

    private void CollectItems()
    {
        Items.Clear();
        foreach (var transform in Transform.ChildList)
        {
            if (transform is not RectTransform child || !child.SceneObject.Active || !IsItem(child))
                continue;
            child.AnchorMin = child.AnchorMax = Vector2.UnitY;
            Items.Add(child);
        }
    }
}
