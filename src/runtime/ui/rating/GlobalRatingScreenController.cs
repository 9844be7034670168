/*
 * Draws the leaderboard and reports presses on its close and reward buttons. The controller shows
 * the screen, then fills in the rows, the reward and the goal. Show restarts the fade and the
 * planks and attaches the listeners, and Tick carries the animations on. Block and Unblock take
 * the listeners away and put them back around a payout.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Six rows of the leaderboard, and the next goal with its reward.</summary>
public interface GlobalRatingScreenController : Screen, Initializable, PerFrame
{
    event Action? Close;
    event Action? GetReward;

    UiNode StartFlyTransform { get; }

    void SetGoal(int goal);

    /// <summary>A negative reward takes the goal off the screen.</summary>
    void SetReward(int reward, bool canCollect);

    void DisplayTable(DisplayTableInfo info);

    /// <summary>Makes both buttons dead.</summary>
    void Block();

    void Unblock();
}

public sealed class GlobalRatingScreenControllerImpl
    : PlainScreen<GlobalRatingScreenReferenceHolder>,
        GlobalRatingScreenController
{
    private readonly SoundsController _sounds;
    private readonly HapticService _haptics;
    private readonly StringCreator _strings;
    private readonly PlankHandler[] _planks;
    /// <summary>
    /// The progress of the fade. At 1 or more none is running, so nothing fades before the first
    /// Show.
    /// </summary>
    private float _timer = 1;

    public GlobalRatingScreenControllerImpl(
        UiReferenceHolder ui,
        SoundsController sounds,
        HapticService haptics,
        StringCreator strings
    )
        : base(ui.GlobalRatingScreenReferenceHolder)
    {
        (_sounds, _haptics, _strings) = (sounds, haptics, strings);
        // The order must match the rows in DisplayTable, where planks and rows are paired by
        // position.
        _planks = [.. Holder.FirstTrinity.Concat(Holder.LastTrinity).Select(item => new PlankHandler(item))];
    }

    public event Action? Close;
    public event Action? GetReward;

    public UiNode StartFlyTransform => Holder.FlyStart;

    public override void Initialize()
    {
        // A screen that was shown before initialisation stays up.
        if (!Showing)
            Hide();
    }

    public override void Show()
    {
        base.Show();
        _timer = 0;
        foreach (var plank in _planks)
            plank.Show();
        Unblock();
    }

    public override void Hide()
    {
        // Leaves both groups at the start of their curves, so that the next Show does not flash at
        // full strength before its first Tick.
        Fade(0);
        base.Hide();
    }

    public void Tick()
    {
        foreach (var plank in _planks)
            plank.Tick();
        // With a ShowDuration of 0.5 and frames of 0.02 seconds, each step adds 0.04, and the fade
        // takes about 25 frames.
        if (_timer < 1)
            Fade(_timer += Time.Delta / Holder.ShowDuration);
    }

    public void SetGoal(int goal) => Holder.GoalText.Text = _strings.ToPlace(goal);

    public void SetReward(int reward, bool canCollect)
    {
        // A reward of 0 still counts as a goal and is shown.
        var visible = reward >= 0;
        foreach (var piece in Holder.RewardPanelObjects)
            piece.Active = visible;
        // While the goal is visible, just one of the two buttons is active; otherwise neither is.
        Holder.ActiveRewardButton.Node.Active = visible && canCollect;
        Holder.InactiveRewardButton.Node.Active = visible && !canCollect;

        foreach (var text in Holder.RewardTexts)
            text.Text = $"{InlineIcon.Tag} {_strings.IntToString(reward)}";
        // Comes after the texts are set, so that the coins' start is placed by the new text.
        Holder.FlyStart.MoveUnderIconOf(Holder.RewardTexts[0]);
    }

    public void DisplayTable(DisplayTableInfo info)
    {
        // The player's row is found by equality. It holds because GenerateTable renumbers only the
        // rows below the player.
        foreach (var (plank, row) in _planks.Zip([.. info.FirstTree.ToArray(), .. info.SecondTree.ToArray()]))
            plank.Display(row, isPlayer: row == info.Player);
    }

    public void Block()
    {
        Holder.CloseButton.RemoveAllListeners();
        Holder.ActiveRewardButton.RemoveAllListeners();
    }

    public void Unblock()
    {
        // Close is read at the press, so later subscribers are reached too.
        Holder.CloseButton.SetListener(() => Click(Close));
        Holder.ActiveRewardButton.SetListener(() => Click(GetReward));
    }

    private void Click(Action? pressed)
    {
        _haptics.Click();
        _sounds.PlayButtonClick();
        pressed?.Invoke();
    }

    private void Fade(float progress)
    {
        Holder.MainCanvasGroup.Alpha = Holder.MainAlphaCurve.Evaluate(progress);
        Holder.GoalsCanvasGroup.Alpha = Holder.GoalsAlphaCurve.Evaluate(progress);
    }
}
