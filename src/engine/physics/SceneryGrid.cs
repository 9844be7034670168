namespace Dremmick.Engine;

/// <summary>Finds the colliders without a body that lie near a place. Those that lie elsewhere cost nothing.</summary>
/// <remarks>
/// A collider is filed under the one cell that holds its centre, and searches look half a cell further to make up for
/// it. The few that are wider than a cell share an extra one, which every search visits. The grid repeats, so it has
/// no edge.
/// </remarks>
internal sealed class SceneryGrid
{
    public const int Nowhere = -1;

    private const float CellSize = 8;
    private const int Side = 64;
    private const int Oversized = Side * Side;

    private readonly Collider?[] _firstInCell = new Collider?[Oversized + 1];

    public void Place(Collider collider)
    {
        var size = collider.Footprint.Max - collider.Footprint.Min;
        var centre = collider.Hull.Centre;
        var cell = Math.Max(size.X, size.Y) > CellSize ? Oversized : CellAt(Line(centre.X), Line(centre.Z));
        if (cell == collider.Cell)
            return;

        Remove(collider);
        (collider.Cell, collider.NextInCell, _firstInCell[cell]) = (cell, _firstInCell[cell], collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Cell == Nowhere)
            return;

        var previous = _firstInCell[collider.Cell]!;
        if (previous == collider)
            _firstInCell[collider.Cell] = collider.NextInCell;
        else
        {
            while (previous.NextInCell != collider)
                previous = previous.NextInCell!;
            previous.NextInCell = collider.NextInCell;
        }

        (collider.Cell, collider.NextInCell) = (Nowhere, null);
    }

    /// <summary>Fills the list with the colliders whose footprints overlap the area.</summary>
    public void Find(in Footprint area, List<Collider> found)
    {
        found.Clear();
        Collect(Oversized, area, found);

        var (left, columns) = Lines(area.Min.X, area.Max.X);
        var (bottom, rows) = Lines(area.Min.Y, area.Max.Y);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                Collect(CellAt(left + column, bottom + row), area, found);
        }
    }

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static (int First, int Count) Lines(float from, float to)
    {
        var first = Line(from - CellSize / 2);
        return (first, Math.Min(Line(to + CellSize / 2) - first + 1, Side));
    }

    private static int CellAt(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    private void Collect(int cell, in Footprint area, List<Collider> found)
    {
        for (var collider = _firstInCell[cell]; collider is not null; collider = collider.NextInCell)
        {
            if (area.Overlaps(collider.Footprint))
                found.Add(collider);
        }
    }
}
