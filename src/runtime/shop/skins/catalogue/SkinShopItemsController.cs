/*
 * Keeps the record of owned and chosen skins and passes every change of it on to the shop, the
 * player's slime and the boosters. Initialize loads the record, builds the tiles and applies the
 * stored choice. After that a tap on a tile goes through BuyChoose, which either chooses an owned
 * skin or tries to buy a locked one. Purchases and boss rewards meet in Acquire, which reports
 * them, and UnlockSkin then adds, chooses and saves the skin. The prices must be initialised
 * before this is, or the tiles show the default gem price.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The catalogue of skins: which the player owns, and which they wear.</summary>
public interface SkinShopItemsController : Initializable
{
    event Action<int>? OnChosenSkin;

    List<int> CommonIds { get; }
    List<int> EpicIds { get; }
    HashSet<int> BossIds { get; }

    /// <summary>-1 until the catalogue has been initialised.</summary>
    int PlayerSkinId { get; }

    void Save();

    void UnlockForBossWon(int id);

    void UnlockForBossFight(int id);

    /// <summary>Makes a skin owned and chosen.</summary>
    void UnlockSkin(int id);

    bool IsLocked(int id);

    /// <summary>Locked, and not one that only a boss gives up.</summary>
    bool AvailableForPurchase(int id);

    void SetTextures();

    void ReleaseTextures();
}

public sealed class SkinShopItemsControllerImpl(
    SkinShopGrid grid,
    SkinShopSkinSetter skinSetter,
    SkinShopSaveSystem saveSystem,
    SkinShopPricesConfig prices,
    DremmickAdsManager ads,
    CurrencyController currency,
    ActiveSlimesCollection slimes,
    DremmickAnalytics analytics,
    SkinShopAnimator animator,
    SkinShopBoostersController boosters,
    BossFightSkinsConfig bossFightSkins,
    Lazy<AutoSaver> autoSaver
) : SkinShopItemsController
{
    private const int FirstSkin = 0;
    private const int NoSkin = -1;

    // The reports have always filed the gem skins as common and all others as epic, unlike the shop's tabs.
    private const string EpicCategory = "epic";
    private const string CommonCategory = "common";

    private SkinShopSaveData _data = new() { chosenSkinId = NoSkin };

    public event Action<int>? OnChosenSkin;

    public List<int> CommonIds { get; } = [.. Ids(1, 9)];
    public List<int> EpicIds { get; } = [FirstSkin, .. Ids(10, 48)];
    public HashSet<int> BossIds { get; } = [.. Ids(23, 48)];
    public int PlayerSkinId => _data.chosenSkinId;

    /// <summary>
    /// Stores the list it makes, so that a skin added to it is part of what Save writes.
    /// </summary>
    private List<int> Owned => _data.availableSkinIds ??= [FirstSkin];

    public void Initialize()
    {
        _data = saveSystem.Load();
        _data.availableSkinIds ??= [FirstSkin];
        // An id outside both lists has no tile to mark as chosen, so a stored 49, for example,
        // becomes 0.
        if (!CommonIds.Contains(PlayerSkinId) && !EpicIds.Contains(PlayerSkinId))
            _data.chosenSkinId = FirstSkin;

        grid.CreateItems(SkinShopTabs.Common, CommonIds, BuyChoose);
        grid.CreateItems(SkinShopTabs.Epic, EpicIds, BuyChoose);
        // Needs the tiles of both tabs: they start out locked, and ShowOwned passes over an id
        // that has none.
        Owned.ForEach(grid.ShowOwned);
        // The id equals the stored one, so everything is told of the skin but the choosing
        // animation does not play.
        Choose(PlayerSkinId);
        boosters.SetItems(grid.Tiles);
    }

    public void Save() => saveSystem.Save(_data);

    public void UnlockForBossWon(int id) => Acquire(id, EpicCategory, "bossWon");

    public void UnlockForBossFight(int id) => Acquire(id, EpicCategory, "bossFight");

    public void UnlockSkin(int id)
    {
        Owned.Add(id);
        grid.ShowOwned(id);
        ChooseAndSave(id);
    }

    public bool IsLocked(int id) => !Owned.Contains(id);

    public bool AvailableForPurchase(int id) =>
        IsLocked(id) && !bossFightSkins.IsBossFightSkin(id) && !BossIds.Contains(id);

    public void SetTextures() => grid.SetTextures();

    public void ReleaseTextures() => grid.ReleaseTextures();

    private static IEnumerable<int> Ids(int first, int last) => Enumerable.Range(first, last - first + 1);

    private void BuyChoose(int id)
    {
        if (IsLocked(id))
            TryBuy(id);
        else
            ChooseAndSave(id);
    }

    /// <summary>
    /// A tap on a locked boss skin, 19 to 48, matches neither branch and does nothing.
    /// </summary>
    private void TryBuy(int id)
    {
        var kind = prices.GetCurrencyType(id);
        if (kind == SkinShopCurrency.RewardedAd)
            TryBuyForAd(id);
        else if (kind == SkinShopCurrency.Gems)
            TryBuyForGems(id);
    }

    /// <summary>
    /// The skin is acquired in the callback, and only if the ad was watched; otherwise the tile
    /// stays locked.
    /// </summary>
    private void TryBuyForAd(int id) =>
        ads.ShowRewarded(
            AdsPlacement.RewardedSkinShop,
            watched =>
            {
                if (watched)
                    Acquire(id, EpicCategory, "reward");
            }
        );

    private void TryBuyForGems(int id)
    {
        // Skin 13 is fourth in the price list and costs 2: with 1 diamond nothing happens, with 2
        // the balance drops to 0 and the skin is acquired.
        var price = prices.GetGemsPrice(id);
        if (currency.Diamonds.Amount < price)
            return;

        currency.Diamonds.Remove(price, NotifyType.Notify);
        Acquire(id, CommonCategory, "gem");
        // Acquire has already written the skins' own file by now. This asks the general saver to
        // act at once too, after the diamonds were taken.
        autoSaver.Value.ForceSave();
    }

    private void Acquire(int id, string category, string paidWith)
    {
        analytics.ItemPurchased(category, id, paidWith);
        UnlockSkin(id);
    }

    // The shop's closing is too late: the game may be quit first, and the tiles take presses while it slides away.
    private void ChooseAndSave(int id)
    {
        Choose(id);
        Save();
    }

    private void Choose(int id)
    {
        // Compared before the id is overwritten, as PlayerSkinId reads the same record.
        if (id != PlayerSkinId)
            animator.PlaySlimeChooseAnimation();

        _data.chosenSkinId = id;
        skinSetter.SetChosenSkinId(id);
        grid.ShowChosen(id);
        slimes.PlayerSlime?.SetSlimeSkin(id);
        boosters.SetSkinId(id);
        // Comes last, so that listeners find the record, the tiles and the boosters already on the
        // new skin.
        OnChosenSkin?.Invoke(id);
    }
}
