namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

/// <summary>Is told of every purchase that went through.</summary>
public interface IAPListener
{
    void OnPurchaseCompleted(string productId, string isoCurrencyCode, decimal localizedPrice);
}
