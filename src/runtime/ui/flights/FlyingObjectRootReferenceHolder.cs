namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the flying icons.</summary>
public interface FlyingObjectRootReferenceHolder
{
    Template<FlyingObjectComponent> CoinsSample { get; }
    Template<FlyingObjectComponent> GemsSample { get; }

    /// <summary>The parent of every icon.</summary>
    UiNode Transform { get; }

    /// <summary>The space in which their destinations are measured.</summary>
    Canvas Canvas { get; }
}

public sealed class FlyingObjectRootReferenceHolderComponent : Component, FlyingObjectRootReferenceHolder
{
    public required Template<FlyingObjectComponent> CoinsSample { get; init; }
    public required Template<FlyingObjectComponent> GemsSample { get; init; }
    public required UiNode Transform { get; init; }
    public required Canvas Canvas { get; init; }
}
