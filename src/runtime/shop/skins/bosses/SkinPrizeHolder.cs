namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The scene's side of a won skin that is held out for an ad.</summary>
public sealed class SkinPrizeHolder
{
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>What covers the screen behind it.</summary>
    public required CanvasGroup FadeCanvasGroup { get; init; }

    public required Image RewardImage { get; init; }
    public required Button SkipButton { get; init; }
    public required Button RewardButton { get; init; }
    public required UiNode SkinRootTransform { get; init; }
    public required UiNode SkinTransform { get; init; }
    public required Node Particles { get; init; }
}
