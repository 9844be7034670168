namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>A body that trails a slime, and how fast it does.</summary>
public interface SlimeFollowerReferenceHolder
{
    Body Rigidbody { get; }
    float Speed { get; }
}

public sealed class SlimeFollowerReferenceHolderComponent : Component, SlimeFollowerReferenceHolder
{
    public required Body Rigidbody { get; init; }
    public required float Speed { get; init; }
}
