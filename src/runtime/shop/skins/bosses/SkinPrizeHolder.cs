namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The scene's side of a won skin that is held out for an ad.</summary>
/// <param name="FadeCanvasGroup">What covers the screen behind it.</param>
public record SkinPrizeHolder(
    CanvasGroup CanvasGroup,
    CanvasGroup FadeCanvasGroup,
    Image RewardImage,
    Button SkipButton,
    Button RewardButton,
    UiNode SkinRootTransform,
    UiNode SkinTransform,
    Node Particles
);
