/*
 * Edits one line of text held by a label, with a thin image as the caret. Focus drives it:
 * OnFocusChanged begins and ends editing, tells the host, and raises Submitted at the end. Insert
 * and Edit work out a new text and caret position and pass them to Rewrite, which also restarts
 * the blink, while Tick shows and places the caret. The caret index counts UTF-16 units, not
 * visible characters, and must stay within the text.
 */
using System.Globalization;

namespace Dremmick.Engine;

/// <summary>One line that the player types. It is submitted by Enter or a press elsewhere; Escape takes it back.</summary>
public sealed class TextField : Control, PerFrame
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;

    private readonly Label _label;
    private readonly Image _caret;
    private string _textBeforeEditing = "";
    private int _caretIndex;
    private double _lastEdit;
    private bool _isEditing;

    /// <param name="label">Shows the text, always literally.</param>
    public TextField(Label label)
    {
        _label = label;
        _label.IsLiteral = true;
        _caret = label.AddImage("Caret", label.Color).Sized(CaretWidth, label.FontSize).Hidden();
    }

    public event Action<string>? Submitted;

    /// <summary>The most characters that can be typed, as a reader counts them.</summary>
    public int CharacterLimit { get; init; } = int.MaxValue;

    /// <summary>Setting it tells no listener.</summary>
    public string Text
    {
        get => _label.Text;
        set => (_label.Text, _caretIndex) = (value, value.Length);
    }

    /// <summary>
    /// At the end of the text the length is 0, so Delete and Right change nothing there.
    /// </summary>
    private int NextIndex => _caretIndex + StringInfo.GetNextTextElementLength(Text, _caretIndex);
    /// <summary>
    /// The start of the last text element before the caret, or 0 if there is none. After "a" and an
    /// emoji of two units the caret is at 3 and this gives 1, so Backspace removes the emoji whole.
    /// </summary>
    private int PreviousIndex => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < _caretIndex);

    public void RemoveAllListeners() => Submitted = null;

    public void Tick()
    {
        // Lit for the first half of each second since the last edit, so the caret stays visible
        // during steady typing.
        _caret.Node.Active = _isEditing && (Time.RealNow - _lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        if (_caret.Node.Active)
            PlaceCaret();
    }

    internal void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            var longer = Text.Insert(_caretIndex, letter.ToString());
            // Measures the whole new text, because a combining accent joins the letter before it
            // and adds no element. Runes that do not fit are skipped one by one: with a limit of
            // 3, typing "cd" after "ab" gives "abc".
            var fits = new StringInfo(longer).LengthInTextElements <= CharacterLimit;
            if (_isEditing && fits && !System.Text.Rune.IsControl(letter))
                Rewrite(longer, _caretIndex + letter.Utf16SequenceLength);
        }
    }

    internal void Edit(EditKey key)
    {
        if (!_isEditing)
            return;

        var (text, caret) = key switch
        {
            EditKey.Backspace => (Text[..PreviousIndex] + Text[_caretIndex..], PreviousIndex),
            EditKey.Delete => (Text[.._caretIndex] + Text[NextIndex..], _caretIndex),
            EditKey.Left => (Text, PreviousIndex),
            EditKey.Right => (Text, NextIndex),
            EditKey.Home => (Text, 0),
            EditKey.Escape => (_textBeforeEditing, 0),
            _ => (Text, Text.Length),
        };
        // Must come before the focus is dropped, since Submitted passes on the current text. After
        // Escape, that is the text from before editing.
        Rewrite(text, caret);
        if (key is EditKey.Enter or EditKey.Escape)
            World.Current.Canvases.Focus = null;
    }

    protected override void OnFocusChanged()
    {
        var editing = IsFocused && Interactable;
        // Gaining focus while not interactable starts no editing, so losing it again submits
        // nothing.
        if (editing == _isEditing)
            return;

        _isEditing = editing;
        Application.Host.SetTyping(editing);
        Rewrite(Text, Text.Length);
        if (editing)
            _textBeforeEditing = Text;
        else
            Guard.Raise(Submitted, Text);
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            World.Current.Canvases.Focus = null;
    }

    private void PlaceCaret()
    {
        var text = _label.TextRect;
        _caret.Sized(CaretWidth, text.Height).Node.LocalPosition = new(_label.EdgeAt(_caretIndex), text.Centre.Y, 0);
    }

    private void Rewrite(string text, int caret) => (_label.Text, _caretIndex, _lastEdit) = (text, caret, Time.RealNow);
}
