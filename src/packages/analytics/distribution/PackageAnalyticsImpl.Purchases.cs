/*
 * Sends the events of purchase screens, purchases, restores and offers. Each method makes one call
 * to DistributeAnalytics and keeps nothing, so the order of click, then completion, cancellation
 * or failure, is up to the caller.
 */
using static Lumbrik.Packages.Analytics.Core.PackageAnalyticsParameter;

namespace Lumbrik.Packages.Analytics.Core;

public sealed partial class PackageAnalyticsImpl
{
    public void PurchaseScreenShown(string source) =>
        DistributeAnalytics(EventNames.PurchaseScreenShown, Of("source", source));

    public void PurchaseScreenClosed() => DistributeAnalytics(EventNames.PurchaseScreenClosed);

    /// <summary>
    /// The "product" key is the same in the click, its three outcomes and the offers, so these
    /// events can be joined on it; a caller should pass the same identifier to all of them.
    /// </summary>
    public void PurchaseClicked(string product) =>
        DistributeAnalytics(EventNames.PurchaseClicked, Of("product", product));

    public void PurchaseCompleted(string product) =>
        DistributeAnalytics(EventNames.PurchaseCompleted, Of("product", product));

    public void PurchaseCancelled(string product) =>
        DistributeAnalytics(EventNames.PurchaseCancelled, Of("product", product));

    public void PurchaseFailed(string product, string reason) =>
        DistributeAnalytics(EventNames.PurchaseFailed, Of("product", product), Of("reason", reason));

    public void RestorePurchasesClicked() => DistributeAnalytics(EventNames.RestorePurchasesClicked);

    public void PurchasesRestored(int amount) =>
        DistributeAnalytics(EventNames.PurchasesRestored, Of("amount", amount));

    public void OfferShown(string product) => DistributeAnalytics(EventNames.OfferShown, Of("product", product));

    public void OfferDeclined(string product) => DistributeAnalytics(EventNames.OfferDeclined, Of("product", product));
}
