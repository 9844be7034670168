using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.Slime.Bots;

/// <summary>A bot's numbers, and the bonuses that pickups lend it.</summary>
/// <remarks>Every bonus ends on its own clock, so an earlier one cuts a later one short.</remarks>
public sealed class BotSlimeStatsProviderImpl(SlimeConfig config) : SlimeStatsProvider, SlimeStatsModifier
{
    private float _speedModifier;
    private float _magnetModifier;

    public float InitialSpeed => config.InitialSpeed + _speedModifier;
    public float MagnetSize => config.MagnetColliderSize + _magnetModifier;
    public float FoodMultiplier => 1;
    public float TurnSpeedMultiplier => 0.2f;

    public void AddSpeed(float speed, float timer)
    {
        _speedModifier = speed;
        Tweens.After(timer, () => _speedModifier = 0);
    }

    public void AddMagnetSize(float size, float timer)
    {
        _magnetModifier = size;
        Tweens.After(timer, () => _magnetModifier = 0);
    }
}
