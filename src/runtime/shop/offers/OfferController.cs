namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Decides when the starter pack is offered between rounds, and grants it.</summary>
public interface OfferController
{
    /// <summary>Call it once the session has been counted. The check itself comes with the next frame.</summary>
    void CheckOffersOnStart();

    /// <summary>Call it once the finished round has been counted.</summary>
    void CheckOffersOnLevelRestart();
}
