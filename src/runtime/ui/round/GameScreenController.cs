/*
 * Passes the state of a running round on to the widgets of its screen. SetTimer, SetRatings and
 * SetBoss may be called whether or not the screen is showing, as they only store or write values.
 * Tick does the work of each frame, the pulse of the big timer and the placing of the arrow, and
 * rests while the screen is hidden.
 */
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The screen over a running round: its timer, the live rating and the arrow to the leader.</summary>
public interface GameScreenController : Screen, Initializable
{
    LeaderPointerHandler LeaderPointerHandler { get; }

    void SetTimer(int seconds);

    /// <param name="sorted">Best first.</param>
    void SetRatings(IReadOnlyList<SlimeController> sorted);

    void SetBoss(SlimeController? boss);
}

public sealed class GameScreenControllerImpl(UiReferenceHolder ui, CameraReferenceHolder rig, StringCreator strings)
    : PlainScreen<GameScreenReferenceHolder>(ui.GameScreenReferenceHolder),
        GameScreenController,
        PerFrame
{
    private const int BigTimerSeconds = 5;

    private readonly UiInGameRating _rating = new(ui.GameScreenReferenceHolder.RatingTableReferenceHolder, strings);
    private readonly LeaderPointerHandlerImpl _leaderPointer = new(
        ui.GameScreenReferenceHolder.LeaderPointerReferenceHolder,
        rig
    );
    private readonly Cycle _pulse = new(ui.GameScreenReferenceHolder.TextScaleDuration);
    /// <summary>
    /// Stands for no time set yet. It lies outside 0 to 5, so the big timer stays off until the
    /// first SetTimer.
    /// </summary>
    private int _lastTimerSeconds = -1;

    public LeaderPointerHandler LeaderPointerHandler => _leaderPointer;

    public override void Initialize()
    {
        base.Initialize();
        RefreshBigTimer();
    }

    public override void Show()
    {
        RefreshBigTimer();
        base.Show();
    }

    public void Tick()
    {
        if (!Showing)
            return;

        Holder.BigTimerText.Node.LocalScale = new Vector3(Holder.TextScaleCurve.Evaluate(_pulse.Advance()));
        _leaderPointer.Place();
    }

    public void SetTimer(int seconds)
    {
        // Callers may pass the time every frame; the text is built only when the second changes.
        if (seconds == _lastTimerSeconds)
            return;

        _lastTimerSeconds = seconds;
        RefreshBigTimer();
        // For example, 65 seconds give "01:05". Hours are not shown.
        var left = TimeSpan.FromSeconds(seconds);
        Holder.SmallTimerText.Text = Holder.BigTimerText.Text = $"{left.Minutes:D2}:{left.Seconds:D2}";
    }

    public void SetRatings(IReadOnlyList<SlimeController> sorted)
    {
        // An empty ranking leaves the arrow on its previous target.
        if (sorted.Count > 0)
            _leaderPointer.SetTransform(sorted[0].Transform);
        _rating.SetRatings(sorted);
    }

    public void SetBoss(SlimeController? boss)
    {
        // Null leaves the boss row as it was.
        if (boss is not null)
            _rating.SetBoss(boss);
    }

    /// <summary>
    /// On from 5 down to 0, both included; 6 is still off.
    /// </summary>
    private void RefreshBigTimer() => Holder.BigTimerCanvas.Enabled = _lastTimerSeconds is >= 0 and <= BigTimerSeconds;
}
