namespace Dremmick.Services;

/// <summary>What the local ad service shows. The banner and the card start out inactive.</summary>
public sealed class AdViewHolder
{
    public required UiNode Banner { get; init; }
    public required Graphic BannerBackground { get; init; }

    /// <summary>Covers the screen and takes every press.</summary>
    public required UiNode Card { get; init; }

    public required Button Close { get; init; }

    /// <summary>Shown with the seconds left until the ad may be closed, or until it rewards.</summary>
    public required UiNode Countdown { get; init; }

    public required Label SecondsLeft { get; init; }
    public required Image Progress { get; init; }

    /// <summary>Shown while closing would forfeit the reward.</summary>
    public required UiNode RewardPending { get; init; }

    public required UiNode RewardEarned { get; init; }
}
