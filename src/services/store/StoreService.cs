namespace Dremmick.Services;

/// <summary>The platform's store. It reports on the main thread, and never inside the call that asked.</summary>
public interface StoreService
{
    /// <summary>Says whether the catalogue can be read from now on.</summary>
    event Action<bool>? AvailabilityChanged;

    void Connect();

    /// <summary>Null for an id that the catalogue lacks.</summary>
    StoreListing? Find(string productId);

    /// <param name="origin">Where in the game the player asked for it.</param>
    /// <param name="onResult">Called exactly once, with whether the product was obtained.</param>
    void Purchase(string productId, string origin, Action<bool> onResult);
}

/// <summary>What a product costs, and how the store itself would write that.</summary>
public sealed record StoreListing(decimal Price, string CurrencyCode, string PriceText);
