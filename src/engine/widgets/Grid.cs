namespace FiveBanners.Engine;

/// <summary>Lays its node's active children out in cells, to the right and then down, the first on the node.</summary>
public sealed class Grid : Component
{
    public Vector2 CellSize { get; set; }

    /// <summary>Cells in a row; 0 puts them all in one.</summary>
    public int Columns { get; set; }

    /// <summary>Centres the rows on the node from side to side.</summary>
    public bool IsCentered { get; set; }

    public void Reposition()
    {
        var children = Node.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Active) count++;

        var columns = Columns > 0 ? Math.Min(Columns, count) : count;
        var left = IsCentered ? (1 - columns) * CellSize.X / 2 : 0;
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].Active) continue;
            var (row, column) = int.DivRem(cell++, columns);
            children[i].LocalPosition = new Vector3(left + column * CellSize.X, -row * CellSize.Y, 0);
        }
    }

    protected override void OnStarted() => Reposition();
}
