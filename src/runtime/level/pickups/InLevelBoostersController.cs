/*
 * Turns touched pickups into timed effects on the player slime: a magnet handed to the boosters
 * controller, or a speed-up or shield counted down here. GameLaunched subscribes to the player's
 * collider, OnTouched starts an effect, and Tick ends it. Revives and extra time start speed and
 * shield together through the same SpeedUp and Protect. Once OnTimeOver is called, the shield
 * changes only its look, not the player's immortality, until GameStopped or OnExtraTimeAdd lifts
 * that.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Applies the pickups that the player takes, and the head start after a revive or extra time.</summary>
public interface InLevelBoostersController : PerFrame, IDisposable
{
    /// <summary>1 unless a speed pickup is running.</summary>
    float SpeedMultiplier { get; }

    void GameLaunched();

    void GameStopped();

    void OnPlayerRevive();

    void OnExtraTimeAdd();

    /// <summary>From now on the round's end says who is immortal, and a shield that runs out has no say.</summary>
    void OnTimeOver();
}

public sealed class InLevelBoostersControllerImpl(
    UiReferenceHolder ui,
    ActiveSlimesCollection slimes,
    BoostersController boosters,
    SlimeUpgradesController upgrades,
    DremmickAnalytics analytics
) : InLevelBoostersController
{
    private const float ExtraTimeSeconds = 10;

    private readonly BoostersConfigSO _config = ui.BoostersUiReferenceHolder.BoostersConfigSo;
    private SlimeCollider? _playerContacts;
    private float? _speedTimer;
    private float? _protectionTimer;
    private bool _timeIsOver;

    public float SpeedMultiplier { get; private set; } = 1;

    public void GameLaunched()
    {
        // GameStopped leaves the timers as they are, so a new round must drop them or an old
        // effect would end in the middle of it.
        _speedTimer = _protectionTimer = null;
        Watch(slimes.PlayerSlime?.SlimeReferenceHolder.SlimeCollider);
    }

    public void GameStopped()
    {
        // Cleared before SetProtection, which would otherwise skip the immortality and leave the
        // player immortal.
        _timeIsOver = false;
        SetProtection(false);
        slimes.PlayerSlime?.SetSpeedTrail(false);
        SpeedMultiplier = 1;
    }

    public void OnPlayerRevive()
    {
        Protect(Upgraded(_config.ProtectionInLevelDuration));
        SpeedUp(Upgraded(_config.SpeedDuration));
    }

    public void OnExtraTimeAdd()
    {
        _timeIsOver = false;
        // Extra time grants a flat 10 seconds, without the item upgrade that lengthens pickups and
        // revives.
        Protect(ExtraTimeSeconds);
        SpeedUp(ExtraTimeSeconds);
    }

    public void OnTimeOver() => _timeIsOver = true;

    public void Tick()
    {
        if (RunsOut(ref _speedTimer))
        {
            SpeedMultiplier = 1;
            // The trail stays on if the other speed booster is still active.
            slimes.PlayerSlime?.SetSpeedTrail(boosters.SpeedBoosterActive);
        }

        if (RunsOut(ref _protectionTimer))
            SetProtection(false);
    }

    public void Dispose() => Watch(null);

    private static bool RunsOut(ref float? timer)
    {
        // A null timer stays null and never runs out. One that lands exactly on 0 runs out on the
        // next tick with a positive delta.
        timer -= Time.Delta;
        if (timer is not < 0)
            return false;

        timer = null;
        return true;
    }

    private void Watch(SlimeCollider? contacts)
    {
        // Unsubscribing first keeps a single handler even when the same collider is watched twice;
        // null only unsubscribes.
        _playerContacts?.TriggerEnter -= OnTouched;
        _playerContacts = contacts;
        _playerContacts?.TriggerEnter += OnTouched;
    }

    private void OnTouched(Collider other)
    {
        if (
            other.Node.Tag != InGameBoosterView.Tag
            || other.Node.Get<InGameBoosterView>() is not { IsTaken: false } pickup
        )
            return;

        analytics.BoosterInLevelTaken(pickup.Type.ToString());
        switch (pickup.Type)
        {
            case InGameBoosterType.Magnet:
                boosters.ApplyMagnetBoosterWithDuration(Upgraded(_config.MagnetInLevelDuration));
                break;
            case InGameBoosterType.Speed:
                SpeedUp(Upgraded(_config.SpeedDuration));
                break;
            case InGameBoosterType.Shield:
                Protect(Upgraded(_config.ProtectionInLevelDuration));
                break;
        }

        pickup.DestroyView();
    }

    /// <summary>
    /// The multiplier is an added share: 10 seconds at 0.5 gives 15.
    /// </summary>
    private float Upgraded(float seconds) => seconds + seconds * upgrades.ItemUpgrade.CurrentMultiplier;

    private void SpeedUp(float seconds)
    {
        // Replaces what is left instead of adding to it: a 10-second pickup taken with 3 seconds
        // to go leaves 10, not 13.
        _speedTimer = seconds;
        SpeedMultiplier = _config.SpeedInLevelMultiplier;
        slimes.PlayerSlime?.SetSpeedTrail(true);
    }

    private void Protect(float seconds)
    {
        _protectionTimer = seconds;
        SetProtection(true);
    }

    private void SetProtection(bool active)
    {
        if (!_timeIsOver)
            slimes.PlayerSlime?.GetModule<ImmortalCooldownModule>()?.SetImmortalManually(active);
        slimes.PlayerSlime?.SetProtection(active);
    }
}
