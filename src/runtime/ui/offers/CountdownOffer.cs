namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>An offer to play on for an ad. It shows the countdown that it is fed, and reports the presses.</summary>
public interface CountdownOffer : Screen
{
    event Action? Skip;

    void SetTimeLeft(int seconds);

    /// <param name="progress">The share of the countdown that is left.</param>
    void SetProgress(float progress);
}

public abstract class CountdownOfferScreen<THolder>(THolder holder, SoundsController sounds, HapticService haptics)
    : AnimatedScreen<THolder>(holder, CrossFade),
        CountdownOffer
    where THolder : CountdownOfferReferenceHolder
{
    private const float CrossFade = 0.1f;

    public event Action? Skip;

    private NumberLabel TimerText => field ??= new(Holder.TimerText, static seconds => $"{seconds}");

    public void SetTimeLeft(int seconds) => TimerText.Show(seconds);

    public void SetProgress(float progress) => Holder.ProgressbarFillImage.FillAmount = progress;

    protected void WireButtons(Action pay)
    {
        Holder.SkipButton.SetListener(() => Skip?.Invoke());
        Holder.ReviveButton.SetListener(() =>
        {
            haptics.Click();
            sounds.PlayButtonClick();
            pay();
        });
    }
}
