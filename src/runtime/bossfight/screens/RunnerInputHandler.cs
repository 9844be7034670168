/*
 * Turns raw pointer events on a touch area into a sequence of press, drags and release, in shares
 * of the display. The component raises the raw events, and the handler listens to them only
 * between Attach and Detach. The field _finger carries the state: a down event sets it, drags move
 * it and an up event clears it, so drags and ups without a press are dropped.
 */
namespace Quorrel.Games.Zintar.Runtime.BossFight;

public delegate void RunnerDragDelegate(Vector2 position, Vector2 delta);

/// <summary>The finger on the lane's touch area, measured from 0 to 1 across the display.</summary>
public interface RunnerInputHandler
{
    event Action<Vector2>? Press;
    event Action<Vector2>? Release;
    event RunnerDragDelegate? Drag;
}

public sealed class RunnerInputHandlerImpl(RunnerScreenInputHandlerReferenceHolder area)
    : RunnerInputHandler,
        IDisposable
{
    /// <summary>Where the finger was last seen; none while it is up.</summary>
    private Vector2? _finger;

    public event Action<Vector2>? Press;
    public event Action<Vector2>? Release;
    public event RunnerDragDelegate? Drag;

    public void Attach()
    {
        // Removing the handlers first keeps a repeated Attach from subscribing twice.
        Detach();
        area.PointerDown += OnDown;
        area.PointerUp += OnUp;
        area.Drag += OnDrag;
    }

    public void Detach()
    {
        area.PointerDown -= OnDown;
        area.PointerUp -= OnUp;
        area.Drag -= OnDrag;
        // No Release is raised for a finger that is still down, so a press can end without one.
        _finger = null;
    }

    public void Dispose() => Detach();

    private Vector2 Track(PointerEvent pointer) => (_finger = pointer.Position / Display.Size).Value;

    private void OnDown(PointerEvent pointer)
    {
        // A second finger does not start a new press while one is held.
        if (_finger is not null)
            return;

        var position = Track(pointer);
        Press?.Invoke(position);
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (_finger is not { } before)
            return;

        var position = Track(pointer);
        // On a display 1000 wide, a move from 500 to 600 gives an X of 0.6 and a delta of 0.1.
        Drag?.Invoke(position, position - before);
    }

    private void OnUp(PointerEvent pointer)
    {
        if (_finger is not { } last)
            return;

        _finger = null;
        // Reports the last tracked place, not the position of the up event itself.
        Release?.Invoke(last);
    }
}

/// <summary>Passes on what the pointer does on its node.</summary>
public interface RunnerScreenInputHandlerReferenceHolder
{
    event Action<PointerEvent>? PointerDown;
    event Action<PointerEvent>? PointerUp;
    event Action<PointerEvent>? Drag;
}

public sealed class RunnerScreenInputHandlerReferenceHolderComponent
    : Component,
        RunnerScreenInputHandlerReferenceHolder,
        PointerDownHandler,
        PointerUpHandler,
        DragHandler
{
    public event Action<PointerEvent>? PointerDown;
    public event Action<PointerEvent>? PointerUp;
    public event Action<PointerEvent>? Drag;

    void PointerDownHandler.OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke(pointer);

    void PointerUpHandler.OnPointerUp(PointerEvent pointer) => PointerUp?.Invoke(pointer);

    void DragHandler.OnDrag(PointerEvent pointer) => Drag?.Invoke(pointer);
}
