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
public interface SkinShopPricesConfig : Initializable
{
    int GetGemsPrice(int id);

    SkinShopCurrency GetCurrencyType(int id);
}

public sealed class SkinShopPricesConfigImpl : SkinShopPricesConfig
{
    private const int FirstPricedSkin = 10;
    private const int DefaultPrice = 5;

    private static readonly int[] PricesInOrder = [1, 1, 1, 2, 3, 3, 3, 4, 4, 4, 4, 4, 5];

    private readonly Dictionary<int, int> _gemPrices = [];

    public void Initialize()
    {
        foreach (var (index, price) in PricesInOrder.Index())
            _gemPrices[FirstPricedSkin + index] = price;
    }

    public int GetGemsPrice(int id) => _gemPrices.GetValueOrDefault(id, DefaultPrice);

    public SkinShopCurrency GetCurrencyType(int id) =>
        id switch
        {
            >= 1 and <= 9 => SkinShopCurrency.RewardedAd,
            >= 19 and <= 22 => SkinShopCurrency.BossFight,
            >= 23 and <= 48 => SkinShopCurrency.BossWon,
            _ => SkinShopCurrency.Gems,
        };
}
