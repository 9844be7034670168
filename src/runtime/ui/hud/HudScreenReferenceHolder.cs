/*
 * Declares the scene references of the HUD, two currency bars of the same shape, and implements
 * them as components that only hold values.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the HUD.</summary>
public interface HudScreenReferenceHolder : ScreenReferenceHolder
{
    Node Transform { get; }
    CurrencyBarReferenceHolder CoinBar { get; }
    CurrencyBarReferenceHolder GemBar { get; }
}

public sealed class HudScreenReferenceHolderComponent : ScreenReferenceHolderComponent, HudScreenReferenceHolder
{
    public required CurrencyBarReferenceHolder CoinBar { get; init; }
    public required CurrencyBarReferenceHolder GemBar { get; init; }
}

/// <summary>The scene's side of one balance.</summary>
public interface CurrencyBarReferenceHolder
{
    /// <summary>
    /// Serves as the landing place of flying icons: they head for its centre on the screen and take
    /// on its size, and the pulse on landing sets its scale back to one.
    /// </summary>
    UiNode IconAnchor { get; }
    Label CountText { get; }
}

public sealed class CurrencyBarReferenceHolderComponent : Component, CurrencyBarReferenceHolder
{
    public required UiNode IconAnchor { get; init; }
    public required Label CountText { get; init; }
}
