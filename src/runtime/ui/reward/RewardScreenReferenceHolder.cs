using Quorrel.Games.Zintar.Runtime.Shop;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the reward screen.</summary>
public interface RewardScreenReferenceHolder : AnimatedScreenReferenceHolder
{
    Label RewardText { get; }
    Label RewardAdText { get; }

    /// <summary>Placed in the space of <see cref="RewardText"/>.</summary>
    UiNode FlyStart { get; }

    /// <summary>Placed in the space of <see cref="RewardGemsText"/>.</summary>
    UiNode FlyStartGems { get; }

    Node GemsRoot { get; }
    Label RewardGemsText { get; }
    RouletteLine RouletteLine { get; }
    UiNode Pointer { get; }
    UiNode PointerMask { get; }

    /// <summary>The share of the line that the pointer has covered, over one sweep.</summary>
    Curve PointerMoveDynamic { get; }

    Button SkipButton { get; }
    Button RewardButton { get; }
    SkinUnlockHolder SkinUnlockHolder { get; }
    ShowHideAnimationSetting ShowHideAnimationSetting { get; }
    ShowHideAnimationSetting GetSkinSetting { get; }
}

public sealed class RewardScreenReferenceHolderComponent
    : AnimatedScreenReferenceHolderComponent,
        RewardScreenReferenceHolder
{
    public required Label RewardText { get; init; }
    public required Label RewardAdText { get; init; }
    public required UiNode FlyStart { get; init; }
    public required UiNode FlyStartGems { get; init; }
    public required Node GemsRoot { get; init; }
    public required Label RewardGemsText { get; init; }
    public required RouletteLine RouletteLine { get; init; }
    public required UiNode Pointer { get; init; }
    public required UiNode PointerMask { get; init; }
    public required Curve PointerMoveDynamic { get; init; }
    public required Button SkipButton { get; init; }
    public required Button RewardButton { get; init; }
    public required SkinUnlockHolder SkinUnlockHolder { get; init; }
    public required ShowHideAnimationSetting ShowHideAnimationSetting { get; init; }
    public required ShowHideAnimationSetting GetSkinSetting { get; init; }
}

/// <summary>The rectangle whose width the pointer travels, and its sectors from left to right.</summary>
public sealed record RouletteLine(UiNode Root, IReadOnlyList<RouletteSection> Sectors);

/// <summary>A sector's edges, in the pointer's space, and its highlight.</summary>
public sealed record RouletteSection(UiNode AnchorLeft, UiNode AnchorRight, Node Mask);
