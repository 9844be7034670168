/*
 * Follows each pickup from its spawning to a bot's touch. The spawner's event attaches a touch
 * handler to every new pickup, and a touch by a bot applies the effect and removes the pickup.
 * Each effect is switched on at once and switched off by a tween that is handed to the bot.
 * Initialize must come before the first spawn, as pickups already lying there are not looked up.
 */
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Applies the pickups that bots take. The player's upgrades do not make these last longer.</summary>
public interface BotInLevelBoostersController : Initializable, IDisposable;

public sealed class BotInLevelBoostersControllerImpl(
    UiReferenceHolder ui,
    InLevelBoosterSpawner spawner,
    ActiveSlimesCollection slimes
) : BotInLevelBoostersController
{
    private readonly BoostersConfigSO _config = ui.BoostersUiReferenceHolder.BoostersConfigSo;

    public void Initialize() => spawner.OnBoosterSpawned += Watch;

    public void Dispose() => spawner.OnBoosterSpawned -= Watch;

    private static void SwitchOnFor(float seconds, SlimeController bot, Action<bool> setEffect)
    {
        setEffect(true);
        bot.SetTween(Tweens.Sequence().Pause(seconds).Call(() => setEffect(false)));
    }

    private void Watch(InGameBoosterView pickup) => pickup.OnTriggerEntered += OnTouched;

    private void OnTouched(InGameBoosterView pickup, Collider other)
    {
        // Colliders that belong to no active slime are passed over, and the player's own touch
        // leaves the pickup in place.
        if (pickup.IsTaken || !slimes.ActiveSlimesMap.TryGetValue(other.Node.Id, out var slime) || slime.IsPlayer)
            return;

        Apply(pickup.Type, slime);
        // Disables the collider, which turns IsTaken true, so a second bot touching in the same
        // step gets nothing.
        pickup.DestroyView();
    }

    private void Apply(InGameBoosterType type, SlimeController bot)
    {
        switch (type)
        {
            case InGameBoosterType.Speed:
                // The modifier gets the same duration as the trail, so the boost and its look are
                // timed alike. Without a modifier only the trail shows.
                bot.SlimeStatsModifier?.AddSpeed(_config.SpeedInLevelMultiplier, _config.SpeedDuration);
                SwitchOnFor(_config.SpeedDuration, bot, bot.SetSpeedTrail);
                break;
            case InGameBoosterType.Magnet:
                bot.SlimeStatsModifier?.AddMagnetSize(_config.MagnetRadius, _config.MagnetInLevelDuration);
                SwitchOnFor(_config.MagnetInLevelDuration, bot, bot.SetMagnet);
                break;
            case InGameBoosterType.Shield:
                SwitchOnFor(_config.ProtectionInLevelDuration, bot, SetShield);
                break;
        }

        // Immunity and its look change in one call, so neither outlasts the other.
        void SetShield(bool active)
        {
            bot.RequireModule<ImmortalCooldownModule>().SetImmortalManually(active);
            bot.SetProtection(active);
        }
    }
}
