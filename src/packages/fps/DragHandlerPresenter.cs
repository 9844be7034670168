/*
 * Turns pointer positions into panel positions and holds the panel at the canvas edges.
 * OnBeginDrag has to come first, as it stores the offset between the pointer and the panel that
 * each OnDrag subtracts. A drag then places the panel, measures which edges it has passed, and
 * places it again within the limits. All access to the scene goes through DragHandlerView.
 */
namespace Lumbrik.Packages.Views.FPS.Runtime.Utils.DragHandler;

/// <summary>Moves a panel with the pointer.</summary>
public interface DragHandlerPresenter
{
    void OnBeginDrag(Vector2 screenPoint);

    void OnDrag(Vector2 screenPoint);
}

/// <summary>Keeps the grabbed point under the pointer, as far as the panel stays inside its canvas.</summary>
public sealed class DragHandlerPresenterImpl(DragHandlerView dragHandlerView) : DragHandlerPresenter
{
    private readonly DragHandlerView _view =
        dragHandlerView ?? throw new ArgumentNullException(nameof(dragHandlerView));
    private Vector2 _pointerOffset;

    /// <summary>
    /// These flags outlive a drag: UpdateClamps reads their previous values, and Clamped picks the
    /// limit from them.
    /// </summary>
    public bool ClampedToLeft { get; private set; } = true;
    public bool ClampedToRight { get; private set; }
    public bool ClampedToTop { get; private set; }
    public bool ClampedToBottom { get; private set; }

    public void OnBeginDrag(Vector2 screenPoint)
    {
        _view.SetAsLastSibling(_view.PanelRectTransform);
        // Measured from the panel's own origin. If the panel is grabbed 30 units right of it, each
        // drag puts the origin 30 units left of the pointer.
        _pointerOffset = _view.ConvertScreenPointToLocalPoint(_view.PanelRectTransform, screenPoint);
    }

    public void OnDrag(Vector2 screenPoint)
    {
        var wanted = _view.ConvertScreenPointToLocalPoint(_view.CanvasRectTransform, screenPoint) - _pointerOffset;
        // The unclamped position is applied first, because UpdateClamps reads the panel's corners
        // from the view; without this step it would judge the position of the previous drag.
        _view.SetLocalPosition(_view.PanelRectTransform, wanted);
        UpdateClamps();
        _view.SetLocalPosition(_view.PanelRectTransform, Clamped(wanted));
    }

    // The drag that frees the right or the top edge leaves the opposite one as it was.
    private void UpdateClamps()
    {
        var canvas = _view.GetWorldCorners(_view.CanvasRectTransform);
        var panel = _view.GetWorldCorners(_view.PanelRectTransform);
        var (pastRight, pastTop) = (panel.TopRight.X > canvas.TopRight.X, panel.TopRight.Y > canvas.TopRight.Y);

        // ClampedToRight still holds the last drag's value here, since both flags are renewed only
        // at the end. The comparisons are strict, so a panel exactly on an edge does not count as
        // past it.
        if (!pastRight && !ClampedToRight)
            ClampedToLeft = panel.BottomLeft.X < canvas.BottomLeft.X;
        if (!pastTop && !ClampedToTop)
            ClampedToBottom = panel.BottomLeft.Y < canvas.BottomLeft.Y;
        (ClampedToRight, ClampedToTop) = (pastRight, pastTop);
    }

    private Vector2 Clamped(Vector2 position)
    {
        var (canvas, panel) = (_view.CanvasRect.Size, _view.PanelRect.Size);
        // The position runs from the canvas pivot to the panel pivot. With a canvas 1000 wide, a
        // panel 200 wide and both pivots at 0.5, least is 100 - 500 = -400 and most is -400 + 1000
        // - 200 = 400. If both flags of an axis are set, right or top wins.
        var least = panel * _view.PanelPivot - canvas * _view.CanvasPivot;
        var most = least + canvas - panel;
        return new(
            ClampedToRight ? most.X
                : ClampedToLeft ? least.X
                : position.X,
            ClampedToTop ? most.Y
                : ClampedToBottom ? least.Y
                : position.Y
        );
    }
}
