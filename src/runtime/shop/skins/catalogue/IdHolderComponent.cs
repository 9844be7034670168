namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Says which skin its node shows.</summary>
public sealed class IdHolderComponent : Component
{
    public required int Id { get; init; }
}
