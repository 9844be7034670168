namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>How a skin is obtained.</summary>
public enum SkinShopCurrency
{
    RewardedAd = 0,
    Gems = 1,

    /// <summary>Several won boss fights, then an ad.</summary>
    BossFight = 2,

    /// <summary>An ad, after beating the boss that wears it.</summary>
    BossWon = 3,
}

/// <summary>What every skin costs.</summary>
public interface SkinShopPricesConfig
{
    int GetGemsPrice(int id);

    SkinShopCurrency GetCurrencyType(int id);
}

public sealed class SkinShopPricesConfigImpl : SkinShopPricesConfig
{
    public int GetGemsPrice(int id) =>
        id switch
        {
            >= 10 and <= 12 => 1,
            13 => 2,
            >= 14 and <= 16 => 3,
            >= 17 and <= 21 => 4,
            _ => 5,
        };

    public SkinShopCurrency GetCurrencyType(int id) =>
        id switch
        {
            >= 1 and <= 9 => SkinShopCurrency.RewardedAd,
            >= 19 and <= 22 => SkinShopCurrency.BossFight,
            >= 23 and <= 48 => SkinShopCurrency.BossWon,
            _ => SkinShopCurrency.Gems,
        };
}
