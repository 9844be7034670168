namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The scene's side of the reward screen's skin progress, and of the reveal that follows it.</summary>
public sealed record SkinUnlockHolder : SkinPrizeHolder
{
    public SkinUnlockHolder(SkinPrizeHolder reveal)
        : base(reveal) { }

    /// <summary>The reveal's.</summary>
    public required Canvas Canvas { get; init; }

    /// <summary>What the reward screen shows when there is no progress to show.</summary>
    public required Node RewardIcons { get; init; }

    public required Node SkinProgress { get; init; }
    public required CanvasGroup RootCanvasGroup { get; init; }
    public required UiNode RootTransform { get; init; }

    /// <summary>The roulette and its buttons.</summary>
    public required CanvasGroup BottomGroup { get; init; }

    /// <summary>The skin in colour, filled as far as the progress.</summary>
    public required Image SkinImage { get; init; }

    public required Image OutlineImage { get; init; }
    public required Label Counter { get; init; }
}
