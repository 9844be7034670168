/*
 * Lists the scene pieces of the shop screen itself, as an interface and the component that carries
 * them. The screen controller makes one handler for each entry of the two tile lists, and builds
 * its fade from the canvas group and the two settings.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The scene's side of the shop.</summary>
public interface ShopScreenReferenceHolder : ScreenReferenceHolder
{
    Button CloseButton { get; }
    /// <summary>
    /// Tiles pop in by the order of this list, and so do those of the bundles' list.
    /// </summary>
    IReadOnlyList<CoinsItemReferenceHolder> CoinsPackReferenceHolders { get; }
    IReadOnlyList<BundleItemReferenceHolder> BundleItemReferenceHolders { get; }
    FadeShowHideAnimationSetting ShowAnimationSetting { get; }
    FadeShowHideAnimationSetting HideAnimationSetting { get; }
    CanvasGroup MainFadeCanvasGroup { get; }
    ScrollView ScrollRect { get; }
}

public sealed class ShopScreenReferenceHolderComponent : ScreenReferenceHolderComponent, ShopScreenReferenceHolder
{
    public required Button CloseButton { get; init; }
    public required IReadOnlyList<CoinsItemReferenceHolder> CoinsPackReferenceHolders { get; init; }
    public required IReadOnlyList<BundleItemReferenceHolder> BundleItemReferenceHolders { get; init; }
    public required FadeShowHideAnimationSetting ShowAnimationSetting { get; init; }
    public required FadeShowHideAnimationSetting HideAnimationSetting { get; init; }
    public required CanvasGroup MainFadeCanvasGroup { get; init; }
    public required ScrollView ScrollRect { get; init; }
}
