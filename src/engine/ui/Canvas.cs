namespace Dremmick.Engine;

/// <summary>Shows its branch. Disabled, it hides all of it, nested canvases included, and takes no input.</summary>
public sealed class Canvas : Widget
{
    /// <summary>Higher is on top. A nested canvas is drawn in its place among its relatives unless it overrides.</summary>
    public int SortingOrder { get; set; }

    public bool OverridesSorting { get; set; }

    internal bool IsOutermost => Node.Parent?.GetInParents<Canvas>() is null;

    /// <summary>A canvas on a new node that fills its parent, or the display. Given an order, it keeps it when nested.</summary>
    public static Canvas Create(string name, Node? parent = null, int? sortingOrder = null) =>
        new UiNode(name, parent).Add(
            new Canvas { SortingOrder = sortingOrder ?? 0, OverridesSorting = sortingOrder is not null }
        );

    protected override void OnEnable() => World.Current.Canvases.Add(this);

    protected override void OnDisable() => World.Current.Canvases.Remove(this);
}

/// <summary>Fades its whole branch. Presses pass through it while it is invisible.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha
    {
        get;
        set => field = value.Clamped01;
    } = 1;

    internal bool IsInvisible => Alpha < Color.Faintest;
}

/// <summary>Cuts its branch off at the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget;
