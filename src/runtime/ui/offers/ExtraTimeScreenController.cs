namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Offers more seconds to a player who is still behind the boss when the time is up.</summary>
public interface ExtraTimeScreenController : CountdownOffer
{
    event Action? Continue;

    void SetBonus(int seconds);
}

public sealed class ExtraTimeScreenControllerImpl(UiReferenceHolder ui, SoundsController sounds, HapticService haptics)
    : CountdownOfferScreen<ExtraTimeScreenReferenceHolder>(ui.ExtraTimeScreenReferenceHolder, sounds, haptics),
        ExtraTimeScreenController
{
    public event Action? Continue;

    public override void Show()
    {
        base.Show();
        WireButtons(() => Continue?.Invoke());
    }

    public override void Hide()
    {
        Holder.SkipButton.RemoveAllListeners();
        Holder.ReviveButton.RemoveAllListeners();
        base.Hide();
    }

    public void SetBonus(int seconds) => Holder.BonusText.Text = $"{seconds}";
}
