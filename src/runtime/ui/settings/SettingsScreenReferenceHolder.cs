/*
 * Gives the settings screen its controls through interfaces, so that code using them sees getters
 * alone and not the components. Each component pairs with one interface and must be given all its
 * references when it is created, since they are required and init-only. The screen has two
 * switches of the same shape, and a relay for animation callbacks.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the settings screen.</summary>
public interface SettingsScreenReferenceHolder : AnimatedScreenReferenceHolder
{
    SettingsToggleReferenceHolder HapticToggle { get; }
    SettingsToggleReferenceHolder SoundToggle { get; }
    Button BackCloseButton { get; }
    Button CloseButton { get; }
    Label VersionText { get; }
    TextField PlayerNameInputField { get; }
    SettingsAnimationCallbacks SettingsAnimationCallbacks { get; }
}

public sealed class SettingsScreenReferenceHolderComponent
    : AnimatedScreenReferenceHolderComponent,
        SettingsScreenReferenceHolder
{
    /// <summary>
    /// The type stays the interface, not SettingsToggleReferenceHolderComponent: C# lets a property
    /// implement an interface member only when the two types match exactly.
    /// </summary>
    public required SettingsToggleReferenceHolder HapticToggle { get; init; }
    public required SettingsToggleReferenceHolder SoundToggle { get; init; }
    public required Button BackCloseButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Label VersionText { get; init; }
    public required TextField PlayerNameInputField { get; init; }
    public required SettingsAnimationCallbacks SettingsAnimationCallbacks { get; init; }
}

/// <summary>The relay beside the settings screen's animator.</summary>
public interface SettingsAnimationCallbacks : AnimationCallbacks;

public sealed class SettingsAnimationCallbacksComponent : AnimationCallbacksComponent, SettingsAnimationCallbacks;

/// <summary>The scene's side of one switch.</summary>
public interface SettingsToggleReferenceHolder
{
    Button Button { get; }
    Node EnabledRoot { get; }
    Node DisabledRoot { get; }
}

public sealed class SettingsToggleReferenceHolderComponent : Component, SettingsToggleReferenceHolder
{
    public required Button Button { get; init; }
    public required Node EnabledRoot { get; init; }
    public required Node DisabledRoot { get; init; }
}
