namespace Engine.UI;

/// <summary>Lines its children up along one axis, each at its own size unless told otherwise.</summary>
public abstract class StackLayout : LayoutGroup
{
    private readonly Vector2 _along;

    private protected StackLayout(Vector2 along) => _along = along;

    [field: Designer]
    public float Spacing { get; set; }

    /// <summary>Whether the children fill a row's height or a column's width.</summary>
    [field: Designer]
    public bool StretchChildren { get; set; }

    private Vector2 Across => Vector2.One - _along;

    private protected override void Arrange()
    {
        SizeItems();
        var content = Gaps;
        foreach (var item in Items)
            content = Vector2.Max(content, item.Size * Across) + item.Size * _along;
        FitAround(content);

        var room = Room;
        var share = Alignment.Point;
        var blockMin = room.Min + (room.Size - content) * share;
        var passed = Vector2.Zero;
        foreach (var item in Items)
        {
            // A row runs rightwards from the block's left, a column downwards from its top.
            var start = new Vector2(passed.X, content.Y - passed.Y - item.Size.Y);
            Place(item, blockMin + start * _along + (content - item.Size) * share * Across);
            passed += (item.Size + new Vector2(Spacing)) * _along;
        }
    }

    private Vector2 Gaps => _along * Spacing * Math.Max(Items.Count - 1, 0);

    private void SizeItems()
    {
        var spare = Room.Size * _along - Gaps;
        var totalFlex = 0f;
        foreach (var item in Items)
        {
            if (StretchChildren)
                item.Size = item.Size * _along + Room.Size * Across;
            totalFlex += Flex(item);
            if (Flex(item) > 0)
                continue;
            Rebuild(item);
            spare -= item.Size * _along;
        }

        foreach (var item in Items)
        {
            if (Flex(item) <= 0)
                continue;
            item.Size = item.Size * Across + Vector2.Max(spare, Vector2.Zero) * Flex(item) / totalFlex;
            Rebuild(item);
        }
    }

    private static float Flex(RectTransform item) =>
        item.TryGetComponent<LayoutItem>(out var options) ? options.Flex : 0;
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : StackLayout(Vector2.UnitX);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(Vector2.UnitY);
