using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>The five seconds in which a player may watch an ad to play on. Its owner ticks it.</summary>
/// <remarks>While the ad is pending both buttons are ignored, or its answer would land in the middle of a later step.</remarks>
public sealed class TimedOffer : PerFrame
{
    public const float WaitTime = 5;

    private readonly CountdownOffer _screen;
    private readonly DremmickAdsManager _ads;
    private readonly Timer _countdown;
    private readonly Action _declined;
    private bool _isAdPending;

    /// <param name="declined">Called once the offer has closed, skipped or run out.</param>
    public TimedOffer(CountdownOffer screen, TimerFactory timers, DremmickAdsManager ads, Action declined)
    {
        (_screen, _ads, _declined) = (screen, ads, declined);
        _countdown = timers.Create();
        _countdown.Expired += Decline;
    }

    public bool IsOpen { get; private set; }

    public void Open()
    {
        Close();
        IsOpen = true;
        _screen.Show();
        _screen.Skip += Decline;
        _countdown.StartCountdown(WaitTime);
        ShowTimeLeft();
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        _countdown.Stop();
        _screen.Skip -= Decline;
        _screen.Hide();
    }

    public void Tick()
    {
        if (!IsOpen)
            return;

        _countdown.Tick();
        ShowTimeLeft();
    }

    /// <summary>Stops the countdown for good and shows the ad. With no ad loaded, the countdown simply goes on.</summary>
    public void Buy(Action<Action<bool>> showAd, Action<bool> answered)
    {
        if (!IsOpen || _isAdPending || !_ads.RewardedIsLoaded())
            return;

        _countdown.Stop();
        _isAdPending = true;
        showAd(watched =>
        {
            _isAdPending = false;
            answered(watched);
        });
    }

    public void Decline()
    {
        if (_isAdPending)
            return;

        Close();
        _declined();
    }

    private void ShowTimeLeft()
    {
        _screen.SetTimeLeft(_countdown.SecondsLeft);
        _screen.SetProgress(_countdown.TimeLeft / WaitTime);
    }
}
