namespace Dremmick.Engine;

/// <summary>A window onto taller content, moved by dragging, flicking or the wheel.</summary>
public sealed class ScrollView : Widget, BeginDragHandler, EndDragHandler, WheelHandler, AfterFrame
{
    private const float Friction = 3;
    private const float SlowestGlide = 10;
    private const float GlidePerNotch = 220;
    private const float SpeedResponse = 25;

    private float _speed;
    private bool _isDragged;

    private ScrollView(UiNode content) => Content = content;

    /// <summary>Hangs from the top and is as wide as the view. Give it a height, or a layout that fits its content.</summary>
    public UiNode Content { get; }

    /// <summary>1 at the top and 0 at the bottom. Setting it ends a glide.</summary>
    public float VerticalPosition
    {
        get => Travel > 0 ? 1 - Offset / Travel : 1;
        set
        {
            Content.Get<Layout>()?.Arrange();
            _speed = 0;
            Offset = (1 - value) * Travel;
        }
    }

    /// <summary>The share of the content that the view shows.</summary>
    public float VisibleShare => Travel > 0 ? Node.Size.Y / Content.Size.Y : 1;

    private float Travel => Math.Max(0, Content.Size.Y - Node.Size.Y);

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Travel) };
    }

    public static ScrollView Create(string name, Placeable parent)
    {
        var mask = parent.Child(name, new Mask());
        return mask.Node.Add(new ScrollView(mask.Child("Content").Across(Anchor.Top, height: 0)));
    }

    /// <summary>Scrolls as little as brings a piece of the content wholly into view.</summary>
    public void Reveal(UiNode item)
    {
        var (view, wanted) = (Node.ScreenRect, item.ScreenRect);
        var shortfall = Math.Max(0, view.Min.Y - wanted.Min.Y) - Math.Max(0, wanted.Max.Y - view.Max.Y);
        _speed = 0;
        Offset += ToLocalRise(shortfall);
    }

    public void LateTick()
    {
        if (_isDragged)
            return;

        // A finger stops the glide wherever it lands, on a button too.
        if (World.Current.Canvases.Pointer is { IsHeld: true } pointer && Node.Covers(pointer.Position))
            _speed = 0;

        var kept = MathF.Exp(-Friction * Time.RealDelta);
        var wanted = Offset + _speed * (1 - kept) / Friction;
        Offset = wanted;
        _speed = Offset == wanted && Math.Abs(_speed) > SlowestGlide ? _speed * kept : 0;
    }

    void BeginDragHandler.OnBeginDrag(PointerEvent pointer) => (_isDragged, _speed) = (true, 0);

    void DragHandler.OnDrag(PointerEvent pointer)
    {
        var rise = ToLocalRise(pointer.Delta.Y);
        Offset += rise;
        if (Time.RealDelta > 0)
            _speed = float.Lerp(_speed, rise / Time.RealDelta, (SpeedResponse * Time.RealDelta).Clamped01);
    }

    void EndDragHandler.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    void WheelHandler.OnWheel(float notches) => _speed -= notches * GlidePerNotch * Friction;

    protected override void OnDisable() => (_isDragged, _speed) = (false, 0);

    private float ToLocalRise(float pixels) => Node.WorldScale.Y > 0 ? pixels / Node.WorldScale.Y : 0;
}

/// <summary>A track whose handle, a child, shows where a scroll view stands. Dragging along it scrolls.</summary>
public sealed class Scrollbar(ScrollView view, UiNode handle) : Widget, DragHandler, AfterFrame
{
    public void LateTick()
    {
        var share = view.VisibleShare;
        var bottom = view.VerticalPosition * (1 - share);
        handle.Active = share < 1;
        handle.Spanning(new(0, bottom), new(1, bottom + share));
    }

    void DragHandler.OnDrag(PointerEvent pointer)
    {
        var (track, share) = (Node.ScreenRect, view.VisibleShare);
        if (share < 1)
            view.VerticalPosition = ((pointer.Position.Y - track.Min.Y) / track.Height - share / 2) / (1 - share);
    }
}
