using Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Sets a skin aside for each bundle: epic before common, and a different one while there are enough.</summary>
public sealed class SkinReservations(SkinShopItemsController catalogue)
{
    public const int NoSkin = -1;

    private readonly List<int> _pool = [];
    private readonly OrderedDictionary<IAPProduct, int> _inUse = [];

    public bool IsSoldOut => !ForSale.Any();

    private IEnumerable<int> ForSale =>
        catalogue.EpicIds.Concat(catalogue.CommonIds).Where(catalogue.AvailableForPurchase);

    /// <summary>Catches up with the skins that the player has come to own.</summary>
    public void CleanUp()
    {
        _pool.Clear();
        _pool.AddRange(ForSale);
        foreach (var (product, skin) in _inUse.ToArray())
        {
            if (!catalogue.IsLocked(skin))
                ReleaseSkinId(product);
        }
    }

    public int UseSkinId(IAPProduct product)
    {
        if (_inUse.TryGetValue(product, out var reserved))
            return reserved;

        var skin = _pool.Except(_inUse.Values).FirstOrDefault(NoSkin);
        if (!_pool.Remove(skin))
            skin = _pool.Concat(_inUse.Values).FirstOrDefault(NoSkin);
        if (skin != NoSkin)
            _inUse[product] = skin;
        return skin;
    }

    public void ReleaseSkinId(IAPProduct product) => _inUse.Remove(product);
}
