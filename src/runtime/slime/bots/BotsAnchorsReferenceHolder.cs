namespace Quorrel.Games.Zintar.Runtime.Slime.Bots;

/// <summary>Places set aside for bots. The spawner has a rule of its own, and does not use them.</summary>
public interface BotsAnchorsReferenceHolder
{
    IReadOnlyList<BotAnchorInfo> BotsAnchors { get; }
}

public sealed class BotsAnchorsReferenceHolderComponent : Component, BotsAnchorsReferenceHolder
{
    public IReadOnlyList<BotAnchorInfo> BotsAnchors { get; init; } = [];
}

public sealed record BotAnchorInfo(Node Anchor, int InitialScore);
