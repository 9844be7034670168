/*
 * Maps each kind of flying icon to its scene template, which the icon pools use to spawn copies.
 * Initialize fills the map and has to run before the first lookup.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Knows what each kind of flying icon is made from.</summary>
public interface FlightObjectFactory
{
    Template<FlyingObjectComponent> GetFlightObject(FlightObjectType type);
}

public sealed class FlightObjectFactoryImpl(UiReferenceHolder ui) : FlightObjectFactory, Initializable
{
    private readonly Dictionary<FlightObjectType, Template<FlyingObjectComponent>> _templates = [];

    public void Initialize()
    {
        _templates[FlightObjectType.Coins] = ui.FlyingObjectRootReferenceHolder.CoinsSample;
        _templates[FlightObjectType.Gems] = ui.FlyingObjectRootReferenceHolder.GemsSample;
    }

    /// <summary>
    /// Throws for a kind that has no entry, so a new enum value needs a line in Initialize.
    /// </summary>
    public Template<FlyingObjectComponent> GetFlightObject(FlightObjectType type) => _templates[type];
}
