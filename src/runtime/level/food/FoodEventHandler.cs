namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Tells the field when a piece of food is destroyed, by whatever path.</summary>
public interface FoodEventHandler
{
    event Action<FoodEventHandler>? Destroyed;

    Node Transform { get; }
}

public sealed class FoodEventHandlerComponent : Component, FoodEventHandler
{
    public event Action<FoodEventHandler>? Destroyed;

    public Node Transform => Node;

    protected override void OnDestroy() => Destroyed?.Invoke(this);
}
