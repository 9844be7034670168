namespace Dremmick.Engine;

/// <summary>A world's canvases: hands them the player's input and turns them into quads.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly Layering _layering = new();

    public UiSystem() => Pointer = new Pointer(this);

    public Pointer Pointer { get; }

    /// <summary>The control that was pressed last. It gets the keyboard.</summary>
    public Control? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            (var previous, field) = (field, value);
            previous?.SetFocused(false);
            field?.SetFocused(true);
        }
    }

    internal List<Layout> Layouts { get; } = [];

    /// <summary>Fills the list with this frame, for a window that has the given pixels to each of the display.</summary>
    public void Paint(UiDrawList list, float pixelScale) =>
        World.Current.Shared<UiPainter>().Paint(Survey(), list, pixelScale);

    /// <summary>The topmost node that would take a press at a point of the display.</summary>
    public UiNode? TargetAt(Vector2 point)
    {
        var layers = Survey();
        for (var i = layers.Length - 1; i >= 0; i--)
        {
            var node = layers[i].Node;
            var isTarget = node.BlocksPointer || node.Get<PointerHandler>() is Component { Enabled: true };
            if (isTarget && layers[i].Clip.Contains(point) && node.Covers(point))
                return node;
        }

        return null;
    }

    /// <summary>Brings every grid, row and column up to date. Each frame does so by itself.</summary>
    public void Arrange()
    {
        foreach (var layout in Layouts)
        {
            if (!layout.IsNested)
                Guard.Run(layout, static outermost => outermost.Arrange());
        }
    }

    // Kept in the order of their making, so that canvases of one sorting order never change places.
    internal void Add(Canvas canvas)
    {
        var index = _canvases.Count;
        while (index > 0 && _canvases[index - 1].Node.Id > canvas.Node.Id)
            index--;
        _canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas)
    {
        _canvases.Remove(canvas);
        Pointer.Interrupt(canvas);
    }

    internal void Dispatch(InputQueue input)
    {
        Arrange();
        Pointer.BeginFrame();
        if (Focus is { Node.IsShown: false })
            Focus = null;

        while (input.TryTake(out var next))
            Guard.Run((Ui: this, Input: next), static call => call.Ui.Handle(call.Input));
        Pointer.Drag();
    }

    private ReadOnlySpan<Layer> Survey()
    {
        Arrange();
        return _layering.Survey(_canvases);
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press:
                Pointer.Press(input.Position);
                break;
            case InputKind.Move:
                Pointer.Move(input.Position);
                break;
            case InputKind.Release:
                Pointer.Release(input.Position);
                break;
            case InputKind.Cancel:
                Pointer.Cancel();
                break;
            case InputKind.Scroll:
                Pointer.TurnWheel(input.Position, input.Notches);
                break;
            case InputKind.Text:
                (Focus as TextField)?.Insert(input.Text);
                break;
            case InputKind.Key:
                (Focus as TextField)?.Edit(input.Key);
                break;
        }
    }
}
