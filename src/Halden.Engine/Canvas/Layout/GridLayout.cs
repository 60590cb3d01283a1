namespace Halden.Engine;

/// <summary>Sizes and places its active children as equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Behaviour
{
    [Authored]
    public Vector2 CellSize { get; set; } = new(100f);

    [Authored]
    public Vector2 Spacing { get; set; }

    [Authored]
    public Insets Padding { get; set; }

    /// <summary>Cells in a row. 0 means as many as <see cref="Rows"/> calls for, or else as many as fit.</summary>
    [Authored]
    public int Columns { get; set; }

    [Authored]
    public int Rows { get; set; }

    /// <summary>Where the block of cells lies in the rectangle.</summary>
    [Authored]
    public Anchor Align { get; set; } = Anchor.TopLeft;

    /// <summary>Happens by itself every frame; call it to read the cells' places sooner.</summary>
    public void Arrange()
    {
        int count = 0;
        foreach (var child in Transform)
        {
            count += Cell(child) == null ? 0 : 1;
        }

        if (count == 0)
        {
            return;
        }

        var bounds = this.UiRect.LocalRect;
        var area = Padding.Shrink(bounds);
        var step = CellSize + Spacing;
        int columns = Columns > 0 ? Columns
            : Rows > 0 ? DivideRoundingUp(count, Rows)
            : Math.Clamp((int)Maths.Ratio(area.Width + Spacing.X, step.X), 1, count);
        var block = (new Vector2(columns, DivideRoundingUp(count, columns)) * step) - Spacing;
        var firstCell = area.At(Align.Point()) - (block * Align.Point()) + new Vector2(0f, block.Y - CellSize.Y);
        var topLeft = Anchor.TopLeft.Point();

        int index = 0;
        foreach (var child in Transform)
        {
            if (Cell(child) is { } cell)
            {
                var (row, column) = Math.DivRem(index++, columns);
                cell.AnchorMin = cell.AnchorMax = topLeft;
                cell.SizeDelta = CellSize;
                cell.AnchoredPosition = firstCell + (new Vector2(column, -row) * step) + (CellSize * cell.Pivot) - bounds.At(topLeft);
            }
        }
    }

    protected override void OnStart() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private static UiRect? Cell(Transform child) => child.SceneObject.IsSearched(includeInactive: false) ? UiRect.Of(child) : null;

    private static int DivideRoundingUp(int dividend, int divisor) => (dividend + divisor - 1) / divisor;
}
