/*
 * Sells from a fixed price list and lets a dialog decide each purchase. Purchase keeps the
 * caller's callback in _asking and opens the dialog; a press on either button takes it out in
 * Decide and runs it with the answer. Replies that need no dialog wait in _replies until Tick
 * delivers them, so that no caller hears back inside its own call.
 */
using System.Globalization;

namespace Dremmick.Services;

/// <summary>A store that charges nothing: the player confirms or cancels each request in a dialog.</summary>
public sealed class LocalStore : StoreService, PerFrame
{
    private readonly Dictionary<string, decimal> _dollars = new()
    {
        ["dremmick_no.ads"] = 2.99m,
        ["dremmick_coins.small"] = 0.99m,
        ["dremmick_coins.medium"] = 2.99m,
        ["dremmick_coins.big"] = 6.99m,
        ["dremmick_no.ads_bundle"] = 5.99m,
        ["dremmick_no.ads_bundle_special"] = 3.99m,
        ["dremmick_bundle.starter_pack"] = 1.99m,
        ["dremmick_bundle.starter_pack_permanent"] = 4.99m,
        ["dremmick_bundle.power_up"] = 9.99m,
    };

    private readonly StoreViewHolder _view;
    private readonly Replies _replies = new();
    private Action<bool>? _asking;

    public LocalStore(StoreViewHolder view)
    {
        _view = view;
        view.Confirm.Clicked += () => Decide(confirmed: true);
        view.Cancel.Clicked += () => Decide(confirmed: false);
    }

    public event Action<bool>? AvailabilityChanged;

    /// <summary>Plays a store that turns every request down without asking.</summary>
    public bool FailsPurchases { get; set; }

    public void Connect() => _replies.Add(() => AvailabilityChanged?.Invoke(true));

    /// <summary>
    /// The invariant culture keeps the decimal point in any system language: 2.99 becomes "$2.99".
    /// </summary>
    public StoreListing? Find(string productId) =>
        _dollars.TryGetValue(productId, out var price)
            ? new StoreListing(price, "USD", string.Create(CultureInfo.InvariantCulture, $"${price:0.00}"))
            : null;

    public void Purchase(string productId, string origin, Action<bool> onResult)
    {
        Log.Info($"The store is asked for {productId} from {origin}.");
        // There is one dialog, so a second request fails while the first stays open and keeps its
        // callback.
        if (FailsPurchases || _asking is not null || Find(productId) is not { } listing)
        {
            _replies.Add(() => onResult(false));
            return;
        }

        _asking = onResult;
        _view.Open(productId, listing.PriceText);
    }

    public void Tick() => _replies.Deliver();

    // The buttons still take presses while the dialog is on its way out.
    private void Decide(bool confirmed)
    {
        if (_asking is not { } onResult)
            return;

        // Cleared and closed before the callback runs: a callback that buys again would otherwise
        // be turned down or lose its new dialog.
        _asking = null;
        _view.Close();
        Guard.Run(confirmed, onResult);
    }
}
