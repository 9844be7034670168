/*
 * Runs the countdown of a placeholder ad on one view, and reports its reward and its closing.
 * LocalAds calls Open, then Tick in each frame, until the Close button ends the ad. _reports
 * doubles as the open flag, so clearing it also stops the countdown.
 */
using System.Globalization;

namespace Dremmick.Services;

/// <summary>Plays one full-screen placeholder at a time, in real time.</summary>
internal sealed class LocalAdCard
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 3;

    private readonly AdViewHolder _view;
    private AdReports? _reports;
    private bool _rewards;
    private float _secondsLeft;

    public LocalAdCard(AdViewHolder view)
    {
        _view = view;
        view.Close.Clicked += Close;
    }

    public bool IsOpen => _reports is not null;

    private float Duration => _rewards ? RewardedSeconds : InterstitialSeconds;

    public void Open(AdReports reports, bool rewards)
    {
        (_reports, _rewards) = (reports, rewards);
        _secondsLeft = Duration;
        Redraw();
        _view.Card.Active = true;
    }

    public void Tick()
    {
        // A finished countdown stops here, so Rewarded is raised at most once for each opening.
        if (_reports is null || _secondsLeft <= 0)
            return;

        _secondsLeft -= Time.RealDelta;
        Redraw();
        if (_secondsLeft <= 0 && _rewards)
            Guard.Run(_reports.Rewarded);
    }

    private void Redraw()
    {
        var playing = _secondsLeft > 0;
        _view.Countdown.Active = playing;
        _view.SecondsLeft.Text = ((int)MathF.Ceiling(_secondsLeft)).ToString(CultureInfo.InvariantCulture);
        _view.Progress.FillAmount = 1 - _secondsLeft / Duration;
        // A rewarded ad can be closed from the start, at the price of its reward; an interstitial
        // only after its 2 seconds.
        _view.Close.Node.Active = _rewards || !playing;
        _view.RewardPending.Active = _rewards && playing;
        _view.RewardEarned.Active = _rewards && !playing;
    }

    private void Close()
    {
        // Taken before the field is cleared and run last, so that the handler already finds IsOpen
        // false.
        var closed = _reports?.Closed;
        _reports = null;
        _view.Card.Active = false;
        Guard.Run(closed);
    }
}
