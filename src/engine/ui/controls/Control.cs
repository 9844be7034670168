/*
 * Works out one of five visual states from the pointer, the focus and Interactable, and tints a
 * graphic to match. The pointer handlers and the Interactable setter record what changed and call
 * RefreshState, which derives the state afresh and shows it if it differs from the last.
 * SetFocused does the same and then lets subclasses react through OnFocusChanged. OnEnable forgets
 * earlier presses and hovers and shows the state without a fade.
 */
namespace Dremmick.Engine;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>The tint of a control in each of its states.</summary>
public sealed record StateColors
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = Color.White;
    public Color Pressed { get; init; } = new(0.88f, 0.88f, 0.88f);
    public Color Selected { get; init; } = Color.White;
    public Color Disabled { get; init; } = new(0.65f, 0.65f, 0.65f);
    public float FadeDuration { get; init; } = 0.08f;

    public Color this[ControlState state] =>
        state switch
        {
            ControlState.Normal => Normal,
            ControlState.Highlighted => Highlighted,
            ControlState.Pressed => Pressed,
            ControlState.Selected => Selected,
            ControlState.Disabled => Disabled,
            _ => Color.White,
        };
}

/// <summary>A widget that is worked with the pointer and shows what state it is in.</summary>
public abstract class Control : Widget, PointerDownHandler, PointerUpHandler, HoverHandler
{
    private bool _hovered;
    private bool _held;

    public ControlState State { get; private set; }
    public StateColors Colors { get; set; } = new();

    /// <summary>What is tinted by state, if anything.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public bool IsFocused { get; private set; }

    void PointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        // A press implies that the pointer is inside, so Pressed shows even if no hover was
        // reported first.
        _held = _hovered = true;
        RefreshState();
    }

    void PointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        _held = false;
        RefreshState();
    }

    void HoverHandler.OnHover(bool inside)
    {
        _hovered = inside;
        RefreshState();
    }

    internal void SetFocused(bool focused)
    {
        IsFocused = focused;
        RefreshState();
        Guard.Run(this, static control => control.OnFocusChanged());
    }

    private void RefreshState()
    {
        // While the control is not running, changes are only recorded, and OnEnable shows their
        // outcome later.
        if (IsRunning && CurrentState() != State)
            EnterState(instant: false);
    }

    protected override void OnEnable()
    {
        _held = _hovered = false;
        EnterState(instant: true);
    }

    protected virtual void OnFocusChanged() { }

    protected virtual void ShowState(ControlState state, bool instant) =>
        TargetGraphic?.FadeTint(Colors[state], instant ? 0 : Colors.FadeDuration);

    private void EnterState(bool instant)
    {
        State = CurrentState();
        ShowState(State, instant);
    }

    /// <summary>
    /// The first match wins, so Disabled hides all else. A held control whose pointer slides off
    /// falls back to Selected or Normal, and is Pressed again if the pointer returns before the
    /// release.
    /// </summary>
    private ControlState CurrentState() =>
        !Interactable ? ControlState.Disabled
        : _held && _hovered ? ControlState.Pressed
        : _hovered ? ControlState.Highlighted
        : IsFocused ? ControlState.Selected
        : ControlState.Normal;
}
