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
