/*
 * Derives a column count from the settings or the padded width, fits its own rectangle around the
 * grid, then sizes, rebuilds and places each item from the upper left.
 */
namespace Engine.UI;

/// <summary>Puts its children into cells of one size, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    [field: Designer]
    public Vector2 CellSize { get; set; } = new(100);

    [field: Designer]
    public Vector2 Spacing { get; set; }

    /// <summary>With neither this nor <see cref="Rows"/>, there are as many columns as fit.</summary>
    [field: Designer]
    public int? Columns { get; set; }

    [field: Designer]
    public int? Rows { get; set; }

    private protected override void Arrange()
    {
        var step = CellSize + Spacing;
        // The last column needs no spacing after it: 320 wide with cells of 100 and gaps of 10
        // gives 330.01 / 110, so 3.
        var wanted =
            Columns
            ?? (Rows is { } fixedRows ? GroupsOf(fixedRows) : (int)((Room.Size.X + Spacing.X + 0.01f) / step.X));
        var columns = Math.Max(1, Math.Min(wanted, Items.Count));
        var content = Vector2.Max(new Vector2(columns, GroupsOf(columns)) * step - Spacing, Vector2.Zero);
        FitAround(content);

        // Room is read again here because FitAround may have resized the rectangle.
        var firstCell = Room.Min + (Room.Size - content) * Alignment.Point + new Vector2(0, content.Y - CellSize.Y);
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Size = CellSize;
            Rebuild(Items[i]);
            Place(Items[i], firstCell + new Vector2(i % columns, -(i / columns)) * step);
        }
    }

    /// <summary>
    /// Rounds up: 7 items in groups of 3 make 9 / 3 = 3.
    /// </summary>
    private int GroupsOf(int size) => (Items.Count + size - 1) / Math.Max(size, 1);
}
