namespace Quorrel.Games.Zintar.Runtime;

/// <summary>A line of the cheats panel that shows the text it is given.</summary>
public sealed class LabelDescription
{
    private string _text = "";
    private DebugLabelReferenceHolderComponent? _view;

    public LabelDescription SetText(string text)
    {
        _text = text;
        _view?.Text.Text = text;
        return this;
    }

    public void SetView(DebugLabelReferenceHolderComponent view)
    {
        _view = view;
        view.Text.Text = _text;
    }
}

/// <summary>A line of the cheats panel that asks for its text whenever it is made or updated.</summary>
public sealed class AutoLabelDescription
{
    private Func<string>? _provider;
    private DebugLabelReferenceHolderComponent? _view;

    public AutoLabelDescription SetTextProvider(Func<string> provider)
    {
        _provider = provider;
        UpdateText();
        return this;
    }

    public void UpdateText() => _view?.Text.Text = _provider?.Invoke() ?? "";

    public void SetView(DebugLabelReferenceHolderComponent view)
    {
        _view = view;
        UpdateText();
    }
}
