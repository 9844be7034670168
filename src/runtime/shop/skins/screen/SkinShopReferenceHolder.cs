using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The scene's side of the skin shop.</summary>
public interface SkinShopReferenceHolder : ScreenReferenceHolder
{
    /// <summary>In the order of <see cref="SkinShopTabs"/>.</summary>
    IReadOnlyList<SkinShopTabReferenceHolder> SkinShopTabReferenceHolderComponents { get; }

    Button GetGemsButton { get; }
    Button CloseButton { get; }

    /// <summary>The menu's button that leads here.</summary>
    Button ShowButton { get; }

    Node Panel { get; }
    Template<SkinShopItemHolder> ItemTemplate { get; }
    Camera RenderCamera { get; }

    /// <summary>Holds one model for every skin, each with its <see cref="IdHolderComponent"/>.</summary>
    Node DisplaySlime { get; }

    /// <summary>What slides in from below.</summary>
    UiNode Tabs { get; }

    /// <summary>What slides in from the left.</summary>
    UiNode CloseButtonRt { get; }

    Image Background { get; }
    UiNode Content { get; }
    ScrollView ScrollRect { get; }
    BannerFitter BannerFitter { get; }
    Image MovingSlimeImage { get; }
}

public sealed class SkinShopReferenceHolderComponent : ScreenReferenceHolderComponent, SkinShopReferenceHolder
{
    public required IReadOnlyList<SkinShopTabReferenceHolder> SkinShopTabReferenceHolderComponents { get; init; }
    public required Button GetGemsButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Button ShowButton { get; init; }
    public Node Panel => Canvas.Node;
    public required Template<SkinShopItemHolder> ItemTemplate { get; init; }
    public required Camera RenderCamera { get; init; }
    public required Node DisplaySlime { get; init; }
    public required UiNode Tabs { get; init; }
    public required UiNode CloseButtonRt { get; init; }
    public required Image Background { get; init; }
    public UiNode Content => ScrollRect.Content;
    public required ScrollView ScrollRect { get; init; }
    public required BannerFitter BannerFitter { get; init; }
    public required Image MovingSlimeImage { get; init; }
}

/// <summary>The indices of the shop's tabs.</summary>
public static class SkinShopTabs
{
    public const int Epic = 0;
    public const int Common = 1;
}

/// <summary>A tab's button with its two looks, and its page.</summary>
public interface SkinShopTabReferenceHolder
{
    SkinShopCurrency CurrencyType { get; }
    int TabIndex { get; }
    Node Tab { get; }
    Button ChoseTabButton { get; }
    Node ActiveImage { get; }
    Node InactiveImage { get; }
    GridLayout ItemParent { get; }
}

public sealed class SkinShopTabReferenceHolderComponent : Component, SkinShopTabReferenceHolder
{
    public required SkinShopCurrency CurrencyType { get; init; }
    public int TabIndex => CurrencyType == SkinShopCurrency.Gems ? SkinShopTabs.Epic : SkinShopTabs.Common;
    public Node Tab => ItemParent.Node;
    public required Button ChoseTabButton { get; init; }
    public required Node ActiveImage { get; init; }
    public required Node InactiveImage { get; init; }
    public required GridLayout ItemParent { get; init; }
}
