/*
 * Keeps an index into a list of strings and shows the string at that index in the caption. A tap
 * builds a temporary list on a canvas of its own, with a button per option in a scroll view.
 * Choosing a row closes the list, stores the index and raises ValueChanged; a click outside or
 * disabling the control only closes it.
 */
namespace Dremmick.Engine;

/// <summary>Shows one of several options, and the list of them all when it is tapped.</summary>
/// <param name="caption">Shows the chosen option, and lends its style to the list.</param>
public sealed class Dropdown(Label caption) : Control, ClickHandler
{
    private const int ListOrder = 30_000;
    private const int MostRowsShown = 8;
    private const float TextInset = 32;

    private UiNode? _list;

    /// <summary>The player chose another option.</summary>
    public event Action<int>? ValueChanged;

    public required Color ListColor { get; init; }
    public required Color ChosenColor { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Runs the setter again to clamp the old index to the new options and redraw the
            // caption: index 4 becomes 2 when three options remain.
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option. Setting it tells no listener.</summary>
    public int Value
    {
        get;
        set
        {
            // The inner Max keeps the upper bound at 0 when there are no options, as Clamp throws
            // if it lies below the lower one. The caption is then blank.
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    public void RemoveAllListeners() => ValueChanged = null;

    void ClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Open();
    }

    protected override void OnDisable() => Close();

    private void Open()
    {
        _list = Canvas.Create("List", Node, ListOrder).Node;
        var outside = _list.Child("Outside", new Button()).Sized(2 * Display.Height);
        outside.Clicked += Close;

        var rowHeight = Node.Size.Y;
        var height = rowHeight * Math.Min(Options.Count, MostRowsShown);
        var view = ScrollView.Create("Options", _list);
        // Opens downwards if the control's bottom edge is at least the list's height up the
        // screen, and upwards otherwise. With rows 60 high and ten options, the view is 480 high
        // and its content 600, so 120 is left to scroll.
        if (Node.ScreenRect.Min.Y >= height)
            view.Across(Anchor.Top, height, y: -rowHeight);
        else
            view.Across(Anchor.Bottom, height, y: rowHeight);

        view.Content.Across(Anchor.Top, rowHeight * Options.Count);
        for (var index = 0; index < Options.Count; index++)
            AddRow(view.Content, index).Across(Anchor.Top, rowHeight, y: -rowHeight * index);
    }

    private Button AddRow(UiNode content, int index)
    {
        var back = content.AddImage(Options[index], index == Value ? ChosenColor : ListColor);
        back.AddLabel("Text", caption.Style, Options[index]).Stretch(left: TextInset, right: TextInset).IsLiteral =
            true;
        var row = back.Node.Add(new Button { TargetGraphic = back });
        // The lambda captures this call's own index. Written inside the loop in Open, it would
        // share one variable that ends up equal to Options.Count.
        row.Clicked += () => Choose(index);
        return row;
    }

    private void Choose(int index)
    {
        // Comes before the comparison so that tapping the current option also closes the list,
        // though it raises no event.
        Close();
        if (index == Value)
            return;

        Value = index;
        Guard.Raise(ValueChanged, index);
    }

    private void Close()
    {
        _list?.Active = false;
        _list?.Destroy();
        _list = null;
    }
}
