/*
 * Declares the purchase events, which PackageAnalyticsImpl sends under the constants of the same
 * names. A purchase is described by separate calls for the click and its outcome, linked by
 * product.
 */
namespace Lumbrik.Packages.Analytics.Core;

/// <summary>What happens on purchase screens.</summary>
public interface InAppPurchasesAnalytics
{
    void PurchaseScreenShown(string source);
    void PurchaseScreenClosed();
    void PurchaseClicked(string product);
    void PurchaseCompleted(string product);
    void PurchaseCancelled(string product);
    void PurchaseFailed(string product, string reason);
    void RestorePurchasesClicked();
    void PurchasesRestored(int amount);
    void OfferShown(string product);
    void OfferDeclined(string product);
}
