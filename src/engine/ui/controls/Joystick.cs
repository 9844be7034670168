namespace Dremmick.Engine;

/// <summary>A stick that appears wherever its rectangle is pressed.</summary>
public sealed class Joystick : Widget, PointerDownHandler, PointerUpHandler, DragHandler
{
    private Vector2 _centre;
    private Vector2 _tilt;

    public event Action<PointerEvent>? Pressed;

    /// <summary>How far the finger travels for a full tilt.</summary>
    public required float Radius { get; init; }

    /// <summary>The share of the radius within which the stick counts as upright.</summary>
    public float DeadZone { get; init; }

    /// <summary>A child that is shown under the finger for as long as it is down.</summary>
    public UiNode? Ring { get; init; }

    /// <summary>A child of the ring, anchored at its centre.</summary>
    public UiNode? Knob { get; init; }

    /// <summary>Up to 1 long, y up, and zero when let go.</summary>
    public Vector2 Direction => _tilt.Length() > DeadZone && Node.IsShown ? _tilt : Vector2.Zero;

    void PointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        _centre = pointer.Position;
        Ring?.Position = new Vector3(_centre, 0);
        Ring?.Active = true;
        Guard.Raise(Pressed, pointer);
    }

    void DragHandler.OnDrag(PointerEvent pointer)
    {
        var reach = (pointer.Position - _centre) / Radius;
        Tilt(reach.Length() > 1 ? reach.Normalized : reach);
    }

    void PointerUpHandler.OnPointerUp(PointerEvent pointer) => Rest();

    protected override void OnEnable() => Rest();

    private void Rest()
    {
        Tilt(Vector2.Zero);
        Ring?.Active = false;
    }

    private void Tilt(Vector2 tilt)
    {
        _tilt = tilt;
        Knob?.AnchoredPosition = tilt * Radius;
    }
}
