/*
 * Lets both offer checks be called at any time, with no effect.
 */
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Quorrel.Games.Zintar.Runtime.Pending;

/// <summary>Never offers anything.</summary>
public sealed class PendingOffers : OfferController
{
    public void CheckOffersOnStart() { }

    public void CheckOffersOnLevelRestart() { }
}
