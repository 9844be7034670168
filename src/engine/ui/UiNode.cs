namespace Dremmick.Engine;

/// <summary>A rectangle on a canvas, placed against its parent's. A new one fills its parent, or the display.</summary>
/// <remarks>Its world space is the <see cref="Display"/>: a world position is a point on the screen.</remarks>
public sealed class UiNode(string name, Node? parent = null) : Node(name, parent), Placeable
{
    private Vector2 _anchorMin;
    private Vector2 _anchorMax = Vector2.One;
    private Vector2 _pivot = Anchor.Centre;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    /// <summary>Where the bottom left corner is tied, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that the node is placed by, and turns and grows around, as a share of its rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the node is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>From the lower anchor to the bottom left corner. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMin + _sizeDelta);
    }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => Rect.Around(_pivot, Size);

    /// <summary>The upright box around the node on the display.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (a, b, c, d) = WorldCorners;
            return Rect.Between(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
            );
        }
    }

    public (Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight) WorldCorners
    {
        get
        {
            var rect = Rect;
            return (
                LocalToScreen(rect.Min),
                LocalToScreen(new(rect.Min.X, rect.Max.Y)),
                LocalToScreen(rect.Max),
                LocalToScreen(new(rect.Max.X, rect.Min.Y))
            );
        }
    }

    /// <summary>Swallows presses, as a backdrop does. A node with a <see cref="PointerHandler"/> takes them anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Active, on a canvas, and hidden by no canvas or group above it.</summary>
    public bool IsShown
    {
        get
        {
            var onCanvas = false;
            for (Node? node = this; node is not null; node = node.Parent)
            {
                var canvas = node.Get<Canvas>();
                if (canvas is { Enabled: false } || node.Get<CanvasGroup>() is { Enabled: true, IsInvisible: true })
                    return false;
                onCanvas |= canvas is not null;
            }

            return onCanvas && IsActiveInScene;
        }
    }

    /// <remarks>A canvas is flat: the depth is dropped.</remarks>
    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, 0);
        set => AnchoredPosition = value.Plane - AnchorPoint;
    }

    UiNode Placeable.Node => this;

    private Rect ParentRect => Parent is UiNode above ? above.Rect : Display.Area;

    private Vector2 AnchorSpan => _anchorMin == _anchorMax ? Vector2.Zero : ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var around = ParentRect;
            return around.Min + around.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        }
    }

    public Vector2 ScreenToLocal(Vector2 point) => WorldToLocal(new Vector3(point, 0)).Plane;

    public Vector2 LocalToScreen(Vector2 point) => LocalToWorld(new Vector3(point, 0)).Plane;

    public bool Covers(Vector2 screenPoint) =>
        ScreenRect.Contains(screenPoint) && Rect.Contains(ScreenToLocal(screenPoint));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }
}
