namespace Reefside.Content;

public sealed partial class Node
{
    /// <summary>Lays its children out left to right, each at its own size.</summary>
    public Node Row(float spacing = 8, Pin align = Pin.Center, float padding = 0) => Line<UiRowLayout>(spacing, align, padding);

    /// <summary>Lays its children out top to bottom, each at its own size.</summary>
    public Node Column(float spacing = 8, Pin align = Pin.Top, float padding = 0) => Line<UiColumnLayout>(spacing, align, padding);

    /// <summary>Lays its children out in equal cells; without a count, a row holds as many as fit.</summary>
    public Node Grid(float cellWidth, float cellHeight, float spacing = 8, int columns = 0, int rows = 0, Pin align = Pin.Top, float padding = 0) =>
        With<UiGridLayout>(grid =>
        {
            (grid.CellSize, grid.Spacing) = (new Vector2(cellWidth, cellHeight), new Vector2(spacing));
            (grid.Columns, grid.Rows) = (columns, rows);
            (grid.Alignment, grid.Padding) = ((UiAlignment)align, new UiPadding(padding));
        });

    /// <summary>Grows with its layout or its text.</summary>
    public Node Fit(bool width = false, bool height = true) => With<UiSizeFitter>(fitter => (fitter.Horizontal, fitter.Vertical) = (width, height));

    public Node OutsideLayout() => With<UiIgnoreLayout>();

    Node Line<T>(float spacing, Pin align, float padding) where T : UiLineLayout, new() =>
        With<T>(line => (line.Spacing, line.Alignment, line.Padding) = (spacing, (UiAlignment)align, new UiPadding(padding)));
}
