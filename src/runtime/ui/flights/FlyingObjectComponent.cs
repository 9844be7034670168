namespace Quorrel.Games.Zintar.Runtime.Ui;

public enum FlightObjectType
{
    Coins,
    Gems,
}

/// <summary>One flying coin or gem.</summary>
public sealed class FlyingObjectComponent : Widget
{
    public event Action<FlyingObjectComponent>? Destroying;

    /// <summary>Off while the icon is idle.</summary>
    public required Canvas Canvas { get; init; }

    public required Image Image { get; init; }
    public required Vector2 DefaultSizeDelta { get; init; }

    protected override void OnDestroy() => Destroying?.Invoke(this);
}
