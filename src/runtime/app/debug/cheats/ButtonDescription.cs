/*
 * Holds a button's texts and callback apart from any view, so SetView can apply them again to each
 * newly spawned one.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>A cheat that is a button.</summary>
public sealed class ButtonDescription
{
    private Action? _callback;
    private string _name = "";
    private string _buttonText = "";

    /// <summary>Replaces any earlier listener.</summary>
    public ButtonDescription AddListener(Action callback)
    {
        _callback = callback;
        return this;
    }

    public ButtonDescription SetName(string name)
    {
        _name = name;
        return this;
    }

    public ButtonDescription SetButtonText(string text)
    {
        _buttonText = text;
        return this;
    }

    public void SetView(DebugButtonReferenceHolderComponent view)
    {
        // The callback is looked up at the click, so one replaced later takes effect at once,
        // while changed texts wait for the next SetView.
        view.Button.SetListener(() => _callback?.Invoke());
        view.ButtonText.Text = _buttonText;
        view.Name.Text = _name;
    }
}
