/*
 * Runs the reward screen: it writes the amounts, moves the roulette's pointer each frame and turns
 * presses and sector changes into events. Show wires the buttons and lifts the lock, Tick then
 * drives the roulette, and LockUntilHide or Hide ends both. The listeners of the events decide
 * what a press or a sector is worth, and hand the numbers back through SetReward and SetAdReward.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The round's reward, and the roulette that multiplies it for an ad. It shows numbers and pays nothing.</summary>
public interface RewardScreenController : Screen, Initializable, IDisposable, PerFrame
{
    /// <summary>Also in the first frame of every showing.</summary>
    event Action<int>? SectorChanged;

    event Action? Skip;
    event Action? AdReward;
    event Action? OnShow;
    event Action? OnHide;

    UiNode StartFlyCoinsTransform { get; }
    UiNode StartFlyGemsTransform { get; }

    void SetReward(int coinsCount, int gemsCount);

    void SetAdReward(int coinsCount);

    /// <summary>Stops the pointer and makes both buttons dead.</summary>
    void LockUntilHide();
}

public sealed class RewardScreenControllerImpl(UiReferenceHolder ui, SoundsController sounds, StringCreator strings)
    : AnimatedScreen<RewardScreenReferenceHolder>(ui.RewardScreenReferenceHolder),
        RewardScreenController
{
    private readonly Roulette _roulette = new(ui.RewardScreenReferenceHolder);
    private bool _locked;

    public event Action<int>? SectorChanged;
    public event Action? Skip;
    public event Action? AdReward;
    public event Action? OnShow;
    public event Action? OnHide;

    public UiNode StartFlyCoinsTransform => Holder.FlyStart;
    public UiNode StartFlyGemsTransform => Holder.FlyStartGems;

    public override void Show()
    {
        base.Show();
        _locked = false;
        Holder.SkipButton.SetListener(sounds, () => Skip?.Invoke());
        Holder.RewardButton.SetListener(sounds, () => AdReward?.Invoke());
        // The pointer is not rewound, but goes on from where it last stopped.
        _roulette.ForgetSector();
        OnShow?.Invoke();
    }

    public override void Hide()
    {
        base.Hide();
        // The buttons die at once, though the canvas stays on until the clip raises "Hide".
        UnwireButtons();
        OnHide?.Invoke();
    }

    public void Tick()
    {
        if (!Showing || _locked)
            return;

        // The move comes first, so the sector is judged by this frame's position. On an edge, or
        // in the same sector as before, EnterSector gives null and no event is raised.
        _roulette.MovePointer();
        if (_roulette.EnterSector() is { } sector)
            SectorChanged?.Invoke(sector);
    }

    public void SetReward(int coinsCount, int gemsCount)
    {
        // Zero gems switch the block off, but its label is still written below.
        Holder.GemsRoot.Active = gemsCount > 0;
        ShowGain(Holder.RewardText, Holder.FlyStart, coinsCount);
        ShowGain(Holder.RewardGemsText, Holder.FlyStartGems, gemsCount);
    }

    public void SetAdReward(int coinsCount) =>
        Holder.RewardAdText.Text = InlineIcon.Tag + strings.IntToString(coinsCount);

    public void LockUntilHide()
    {
        _locked = true;
        UnwireButtons();
    }

    private void ShowGain(Label text, UiNode flyStart, int count)
    {
        // The text is written before the node moves, because the icon is a tag inside that text.
        text.Text = $"{InlineIcon.Tag} + {strings.IntToString(count)}";
        flyStart.MoveUnderIconOf(text);
    }

    private void UnwireButtons()
    {
        Holder.SkipButton.RemoveAllListeners();
        Holder.RewardButton.RemoveAllListeners();
    }
}
