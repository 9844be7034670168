/*
 * Offers no ids and nothing to purchase, so SkinReservations built on it finds an empty pool and
 * answers NoSkin.
 */
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Quorrel.Games.Zintar.Runtime.Pending;

/// <summary>A catalogue with the first skin and no other.</summary>
public sealed class PendingSkins : SkinShopItemsController
{
    /// <summary>
    /// Handlers are dropped, as no choice is ever announced here.
    /// </summary>
    public event Action<int>? OnChosenSkin
    {
        add { }
        remove { }
    }

    public List<int> CommonIds => [];
    public List<int> EpicIds => [];
    public HashSet<int> BossIds => [];
    public int PlayerSkinId => 0;

    /// <summary>
    /// Only the player's skin is open: 0 gives false, 3 gives true.
    /// </summary>
    public bool IsLocked(int id) => id != PlayerSkinId;

    public bool AvailableForPurchase(int id) => false;

    public void Initialize() { }

    public void Save() { }

    public void UnlockForBossWon(int id) { }

    public void UnlockForBossFight(int id) { }

    public void UnlockSkin(int id) { }

    public void SetTextures() { }

    public void ReleaseTextures() { }
}
