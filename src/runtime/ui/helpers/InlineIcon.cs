namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The coin or gem that is drawn inside a text.</summary>
public static class InlineIcon
{
    public const string Tag = "<sprite=0>";

    /// <summary>Flying icons leave from the one in the text, which moves with the length of the number.</summary>
    public static void MoveUnderIconOf(this UiNode flyStart, Label text) =>
        flyStart.AnchoredPosition = flyStart.AnchoredPosition with { X = text.FirstSpriteRect?.Centre.X ?? 0 };
}
