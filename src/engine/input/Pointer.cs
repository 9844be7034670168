/*
 * Turns raw presses, moves, releases and wheel turns into calls on the handler components of UI
 * nodes. Press picks the node under the pointer and the nearest drag-taking node at or above it;
 * Move only updates position and hover, while Drag reports travel. Release, Cancel, a new press,
 * or BeginFrame finding the holder hidden or interrupted all end in LetGo, which clears the shared
 * press state. Handlers run through Send, so one that throws does not stop the rest.
 */
namespace Dremmick.Engine;

/// <summary>The one finger: follows a press from the node that took it to its end.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 20;

    private readonly UiSystem _canvases;
    private UiNode? _hovered;
    private UiNode? _pressed;
    private UiNode? _dragged;
    private Vector2 _pressPosition;
    private Vector2 _lastDragPosition;
    private bool _isDragging;
    private bool _interrupted;

    internal Pointer(UiSystem canvases) => _canvases = canvases;

    public Vector2 Position { get; private set; }

    /// <summary>Down anywhere, whether or not something took the press.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Went down in this frame, even if it is up again.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>
    /// Once a drag has taken the press from a descendant, _pressed is null and the dragged node
    /// alone keeps the press alive.
    /// </summary>
    private UiNode? Holder => _pressed ?? _dragged;
    private PointerEvent Now => new(Position, Position - _lastDragPosition, _pressPosition);

    internal void BeginFrame()
    {
        WasPressed = false;
        if (_interrupted || Holder is { IsShown: false })
            LetGo();
    }

    /// <summary>Ends a press inside a canvas that was switched off, even if it is back on by the next frame.</summary>
    internal void Interrupt(Canvas canvas)
    {
        // Only sets a flag: the press ends in the next BeginFrame, and until then the flag holds
        // back drags and the click.
        for (Node? node = Holder; node is not null; node = node.Parent)
            _interrupted |= node == canvas.Node;
    }

    internal void Press(Vector2 position)
    {
        LetGo();
        Position = _pressPosition = _lastDragPosition = position;
        IsHeld = WasPressed = true;
        _pressed = _canvases.TargetAt(position);
        _dragged = Nearest<DragHandler>(_pressed);
        // Without a BeginDragHandler there is no threshold, so the drag counts as begun at once.
        _isDragging = _dragged?.Get<BeginDragHandler>() is null;
        Hover(_pressed);
        _canvases.Focus = _pressed?.Get<Control>();
        Send<PointerDownHandler, PointerEvent>(_pressed, Now, static (handler, at) => handler.OnPointerDown(at));
    }

    internal void Move(Vector2 position)
    {
        Position = position;
        // While held, only the pressed node can be hovered, so sliding across others does not
        // light them up.
        if (!IsHeld)
            Hover(_canvases.TargetAt(position));
        else
            Hover(_pressed?.Covers(position) == true ? _pressed : null);
    }

    internal void Release(Vector2 position)
    {
        Position = position;
        // Delivers travel since the last drag, which could also begin a drag and so rule out a
        // click.
        if (position != _lastDragPosition)
            Drag();

        var target = _canvases.TargetAt(position);
        // Settled before LetGo, which clears both _pressed and _interrupted.
        var clicked = target == _pressed && !_interrupted ? target : null;
        IsHeld = false;
        LetGo();
        Hover(target);
        Send<ClickHandler, PointerEvent>(clicked, Now, static (handler, at) => handler.OnClick(at));
    }

    internal void Cancel()
    {
        IsHeld = false;
        LetGo();
        Hover(null);
    }

    internal void TurnWheel(Vector2 position, float notches) =>
        Send<WheelHandler, float>(
            Nearest<WheelHandler>(_canvases.TargetAt(position)),
            notches,
            static (handler, turn) => handler.OnWheel(turn)
        );

    internal void Drag()
    {
        if (_dragged is null || _interrupted)
            return;

        // _lastDragPosition stays put below the threshold, so no travel is lost: moves of 12 and
        // then 25 from the press send nothing, then one drag with a delta of 25.
        if (!_isDragging && Vector2.Distance(Position, _pressPosition) >= DragThreshold)
            BeginDrag();
        if (!_isDragging)
            return;

        Send<DragHandler, PointerEvent>(_dragged, Now, static (handler, at) => handler.OnDrag(at));
        _lastDragPosition = Position;
    }

    private void BeginDrag()
    {
        _isDragging = true;
        // The descendant hears its press end and can no longer be clicked; a node that drags
        // itself keeps its press.
        if (_pressed != _dragged)
            EndPress();
        Send<BeginDragHandler, PointerEvent>(_dragged, Now, static (handler, at) => handler.OnBeginDrag(at));
    }

    private void LetGo()
    {
        EndPress();
        if (_isDragging)
            Send<EndDragHandler, PointerEvent>(_dragged, Now, static (handler, at) => handler.OnEndDrag(at));
        (_dragged, _isDragging, _interrupted) = (null, false, false);
    }

    private void EndPress()
    {
        Send<PointerUpHandler, PointerEvent>(_pressed, Now, static (handler, at) => handler.OnPointerUp(at));
        _pressed = null;
    }

    private void Hover(UiNode? node)
    {
        if (node == _hovered)
            return;

        Send<HoverHandler, bool>(_hovered, false, static (handler, inside) => handler.OnHover(inside));
        _hovered = node;
        Send<HoverHandler, bool>(_hovered, true, static (handler, inside) => handler.OnHover(inside));
    }

    /// <summary>
    /// A disabled handler is passed over and the search goes on upwards, giving null when the
    /// parents run out.
    /// </summary>
    private static UiNode? Nearest<THandler>(UiNode? node)
        where THandler : class =>
        node is null || node.Get<THandler>() is Component { Enabled: true }
            ? node
            : Nearest<THandler>(node.Parent as UiNode);

    private static void Send<THandler, T>(UiNode? node, T message, Action<THandler, T> deliver)
    {
        // Count is read anew on each turn because a handler may change the list; a null node makes
        // the comparison false, so nothing is sent.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true, IsGone: false } and THandler handler)
                Guard.Run((deliver, handler, message), static call => call.deliver(call.handler, call.message));
        }
    }
}
