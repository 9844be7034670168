namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The recipes for every kind of slime.</summary>
public sealed class SlimesTemplates
{
    public required Template<SlimeReferenceHolderComponent> Player { get; init; }
    public required Template<SlimeReferenceHolderComponent> PlayerRunner { get; init; }
    public required Template<SlimeReferenceHolderComponent> Bot { get; init; }
    public required IReadOnlyList<BossTemplate> Bosses { get; init; }

    /// <summary>The bosses take turns, a level each.</summary>
    public BossTemplate BossOf(int level) => Bosses[level % Bosses.Count];
}

/// <summary>A boss's recipe and the skin that it wears, which is asked for without making the boss.</summary>
public sealed record BossTemplate(int SkinId, Template<SlimeReferenceHolderComponent> Template);
