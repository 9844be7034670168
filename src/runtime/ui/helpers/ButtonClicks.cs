namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The usual way to wire a screen's button.</summary>
public static class ButtonClicks
{
    /// <summary>Makes the button click and then call the listener, and nothing else.</summary>
    public static void SetListener(this Button button, SoundsController sounds, Action listener) =>
        button.SetListener(() =>
        {
            sounds.PlayButtonClick();
            listener();
        });
}
