using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Playtest;

/// <summary>An upgrade, and the name of the menu's card that sells it.</summary>
public sealed record UpgradeOnSale(string Card, SlimeUpgrade Upgrade);

/// <summary>Decides what the coins go on.</summary>
public sealed class Shopper(World world)
{
    private readonly SlimeUpgradesController _upgrades = world.Resolve<SlimeUpgradesController>();
    private readonly CurrencyController _currency = world.Resolve<CurrencyController>();

    private UpgradeOnSale[] Cards =>
        [
            new(ScreenNames.LevelUpgrade, _upgrades.LevelUpgrade),
            new(ScreenNames.SpeedUpgrade, _upgrades.SpeedUpgrade),
            new(ScreenNames.FoodUpgrade, _upgrades.FoodUpgrade),
            new(ScreenNames.MagnetUpgrade, _upgrades.ItemUpgrade),
        ];

    /// <summary>The cheapest upgrade, if the coins are enough for it.</summary>
    public UpgradeOnSale? Choose() =>
        Cards
            .Where(card => card.Upgrade.CanBought && card.Upgrade.PriceOfNext <= _currency.Coins.Amount)
            .MinBy(card => card.Upgrade.PriceOfNext);
}
