/*
 * Ties a sender to the impression event from Initialize until Dispose; a second Initialize in
 * between would deliver each impression twice.
 */
namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>Passes every impression on to one service.</summary>
public abstract class ImpressionSender(AdImpressions impressions) : Initializable, IDisposable
{
    public void Initialize() => impressions.OnImpressionDataReadyEvent += Send;

    public void Dispose() => impressions.OnImpressionDataReadyEvent -= Send;

    protected abstract void Send(AdImpressionData impression);
}
