namespace Quorrel.Games.Zintar.Runtime;

/// <summary>A cheat that is a choice among options.</summary>
public sealed class DropdownDescription
{
    private Action<int>? _callback;
    private string _name = "";
    private IReadOnlyList<string> _options = [];
    private int _current;
    private DebugDropdownReferenceHolderComponent? _view;

    /// <summary>Replaces any earlier listener.</summary>
    public DropdownDescription AddListener(Action<int> callback)
    {
        _callback = callback;
        return this;
    }

    public DropdownDescription SetName(string name)
    {
        _name = name;
        return this;
    }

    public DropdownDescription SetOptions(IReadOnlyList<string> options, int current)
    {
        (_options, _current) = (options, current);
        return this;
    }

    public void SetCurrentSilently(int current)
    {
        _current = current;
        _view?.Dropdown.Value = current;
    }

    public void SetView(DebugDropdownReferenceHolderComponent view)
    {
        _view = view;
        view.Name.Text = _name;
        view.Dropdown.RemoveAllListeners();
        view.Dropdown.ValueChanged += Choose;
        view.Dropdown.Options = _options;
        view.Dropdown.Value = _current;
    }

    // Remembered, or the panel would show the old choice the next time that it is opened.
    private void Choose(int index)
    {
        _current = index;
        _callback?.Invoke(index);
    }
}
