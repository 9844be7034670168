namespace Dremmick.Engine;

/// <summary>The pointer on the <see cref="Display"/>: where it is, its move since the last drag, and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component that makes its <see cref="UiNode"/>'s rectangle a target for the pointer.</summary>
public interface PointerHandler;

public interface PointerDownHandler : PointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of every press that it took, however that ends.</summary>
public interface PointerUpHandler : PointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that was released over the node it began on.</summary>
public interface ClickHandler : PointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface HoverHandler : PointerHandler
{
    void OnHover(bool inside);
}

/// <summary>Hears once a frame of a press that is held on its node, or on a descendant that takes no drags.</summary>
public interface DragHandler : PointerHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Tells drags from taps: it hears nothing until the pointer has travelled, and then takes the press over.</summary>
public interface BeginDragHandler : DragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface EndDragHandler : DragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel over its node and that node's descendants.</summary>
public interface WheelHandler : PointerHandler
{
    void OnWheel(float notches);
}
