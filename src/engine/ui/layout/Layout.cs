namespace Dremmick.Engine;

/// <summary>Places its node's active children, in order, and keeps them placed.</summary>
public abstract class Layout : Widget
{
    private readonly List<UiNode> _items = [];

    /// <summary>The margin at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes the node just long enough for its children: a row in width, the others in height.</summary>
    public bool FitsContent { get; set; }

    internal bool IsNested => Node.Parent?.Get<Layout>() is { IsRunning: true };

    /// <summary>Places the children now, for code that cannot wait for the frame to do it.</summary>
    public void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not UiNode { Active: true } child)
                continue;

            _items.Add(child);
            if (child.Get<Layout>() is { Enabled: true } inner)
                inner.Arrange();
        }

        Place(_items);
    }

    protected abstract void Place(List<UiNode> items);

    protected override void OnEnable() => World.Current.Canvases.Layouts.Add(this);

    protected override void OnDisable() => World.Current.Canvases.Layouts.Remove(this);

    /// <summary>The top left corner of a block of children, measured right and down from the node's.</summary>
    protected Vector2 CornerOf(Vector2 block) =>
        Padding + (Node.Size - 2 * Padding - block) * new Vector2(Alignment.X, 1 - Alignment.Y);

    protected static void Put(UiNode item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SizeDelta = size;
        item.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * item.Pivot;
    }
}

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    public GridLayout() => Alignment = Anchor.Top;

    protected override void Place(List<UiNode> items)
    {
        var pitch = CellSize + Spacing;
        var rows = (items.Count + Columns - 1) / Columns;
        var block = Vector2.Max(new Vector2(Columns, rows) * pitch - Spacing, Vector2.Zero);
        if (FitsContent)
            Node.Size = Node.Size with { Y = block.Y + 2 * Padding.Y };

        var corner = CornerOf(block);
        for (var i = 0; i < items.Count; i++)
            Put(items[i], corner + new Vector2(i % Columns, i / Columns) * pitch, CellSize);
    }
}

/// <summary>Children one after another, each at its own size.</summary>
public abstract class LineLayout(Vector2 along) : Layout
{
    public float Spacing { get; set; }

    /// <summary>Makes the children as wide as a column, or as tall as a row.</summary>
    public bool StretchesChildren { get; set; }

    protected override void Place(List<UiNode> items)
    {
        var across = Vector2.One - along;
        var length = along * Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            length += item.Size * along;
        if (FitsContent)
            Node.Size = Node.Size * across + length + 2 * Padding * along;

        var travelled = Vector2.Zero;
        foreach (var item in items)
        {
            var size = StretchesChildren ? item.Size * along + (Node.Size - 2 * Padding) * across : item.Size;
            Put(item, CornerOf(length + size * across) + travelled, size);
            travelled += (size + new Vector2(Spacing)) * along;
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);
