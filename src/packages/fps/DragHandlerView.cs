/*
 * Connects a draggable panel to its presenter. The component finds its canvas when it is created,
 * builds the presenter on itself, and forwards pointer events to it; the presenter calls back
 * through DragHandlerView to read rectangles and move the panel. The interface keeps the
 * presenter's arithmetic apart from the scene nodes.
 */
namespace Lumbrik.Packages.Views.FPS.Runtime.Utils.DragHandler;

/// <summary>A panel on its canvas, as the presenter of its drags sees it.</summary>
public interface DragHandlerView
{
    UiNode CanvasRectTransform { get; }
    UiNode PanelRectTransform { get; }
    Rect CanvasRect { get; }
    /// <summary>
    /// A fraction of the canvas's size, not a distance: the presenter multiplies it by the size.
    /// </summary>
    Vector2 CanvasPivot { get; }
    Rect PanelRect { get; }
    Vector2 PanelPivot { get; }

    void SetAsLastSibling(UiNode node);

    void SetLocalPosition(UiNode node, Vector2 position);

    (Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight) GetWorldCorners(UiNode node);

    Vector2 ConvertScreenPointToLocalPoint(UiNode node, Vector2 screenPoint);
}

/// <summary>Lets the player drag a panel that lies directly under its canvas.</summary>
public sealed class DragHandlerComponent : Component, DragHandlerView, BeginDragHandler
{
    /// <summary>
    /// Null until OnCreate has run, as are the two nodes below, so no drag may arrive before that.
    /// </summary>
    private DragHandlerPresenter _presenter = null!;

    public UiNode CanvasRectTransform { get; private set; } = null!;
    public UiNode PanelRectTransform { get; private set; } = null!;
    /// <summary>
    /// Read from the node on each access, so a canvas that changes size is measured anew at the
    /// next drag.
    /// </summary>
    public Rect CanvasRect => CanvasRectTransform.Rect;
    public Vector2 CanvasPivot => CanvasRectTransform.Pivot;
    public Rect PanelRect => PanelRectTransform.Rect;
    public Vector2 PanelPivot => PanelRectTransform.Pivot;

    /// <summary>
    /// Takes the point where the pointer went down and not where it is now, so that the offset
    /// belongs to the spot the player grabbed.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => _presenter.OnBeginDrag(pointer.PressPosition);

    public void OnDrag(PointerEvent pointer) => _presenter.OnDrag(pointer.Position);

    public void SetAsLastSibling(UiNode node) => node.BringToFront();

    /// <summary>
    /// Depth is set to 0 on each move, so any other depth given to the panel is lost on the first
    /// drag.
    /// </summary>
    public void SetLocalPosition(UiNode node, Vector2 position) => node.LocalPosition = new(position, 0);

    public (Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight) GetWorldCorners(UiNode node) =>
        node.WorldCorners;

    public Vector2 ConvertScreenPointToLocalPoint(UiNode node, Vector2 screenPoint) => node.ScreenToLocal(screenPoint);

    protected override void OnCreate()
    {
        // The canvas is needed for its edges and for the space in which the panel's position is
        // reckoned, so creation fails at once without one.
        Component canvas =
            Node.GetInParents<Canvas>()
            ?? throw new InvalidOperationException(
                "Canvas is null. This class is intended for using in Canvas, "
                    + "please check where this object has been placed."
            );
        CanvasRectTransform = RectangleOf(canvas, "Canvas");
        PanelRectTransform = RectangleOf(this, "Panel");
        _presenter = new DragHandlerPresenterImpl(this);
    }

    /// <summary>
    /// The cast gives null for a missing node as well as for one of another kind, and both end in
    /// the same exception, with the role saying which of the two rectangles was at fault.
    /// </summary>
    private static UiNode RectangleOf(Component component, string role) =>
        component.Node as UiNode
        ?? throw new InvalidOperationException($"{role}'s transform cannot be casted. This class needs its rectangle.");
}
