namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>A label that shows a number, and makes a new text only for a new number.</summary>
public sealed class NumberLabel(Label label, Func<int, string> format)
{
    private int? _shown;

    public void Show(int number)
    {
        if (number != _shown)
            (_shown, label.Text) = (number, format(number));
    }
}
