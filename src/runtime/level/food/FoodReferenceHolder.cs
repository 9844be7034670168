/*
 * Gives the food field direct access to the parts it recolours, switches off or listens to.
 */
namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The parts of a piece of food.</summary>
public interface FoodReferenceHolder
{
    MeshView Renderer { get; }
    Node Transform { get; }
    FoodEventHandler FoodEventHandler { get; }
    Collider Collider { get; }
}

public sealed class FoodReferenceHolderComponent : Component, FoodReferenceHolder
{
    /// <summary>
    /// Creating the component without one of the required parts does not compile.
    /// </summary>
    public required MeshView Renderer { get; init; }
    public required FoodEventHandler FoodEventHandler { get; init; }
    public required Collider Collider { get; init; }
    public Node Transform => Node;
}
