/*
 * Gives the debug screen's code read-only access to its scene objects, through a component whose
 * properties are required and set only at construction. The controller uses the two buttons and
 * CheatsScreenRoot, while the cheats builder uses CheatsRoot and the four templates.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The scene's side of the debug screen.</summary>
public interface DebugScreenReferenceHolder : ScreenReferenceHolder
{
    Label DifficultyText { get; }
    Template<DebugButtonReferenceHolderComponent> DebugButtonReferenceHolderTemplate { get; }
    Template<DebugLayoutReferenceHolderComponent> DebugLayoutReferenceHolderTemplate { get; }
    Template<DebugDropdownReferenceHolderComponent> DebugDropdownReferenceHolderTemplate { get; }
    Template<DebugLabelReferenceHolderComponent> DebugLabelReferenceHolderTemplate { get; }
    /// <summary>
    /// Parent of the generated sections. Their entries are spawned under each section's own Root
    /// instead.
    /// </summary>
    Node CheatsRoot { get; }
    Button ShowCheatsButton { get; }
    Button CloseCheatsButton { get; }
    /// <summary>
    /// Its Active flag alone opens and closes the panel, so closing leaves the generated contents
    /// in place.
    /// </summary>
    Node CheatsScreenRoot { get; }
}

public sealed class DebugScreenReferenceHolderComponent : ScreenReferenceHolderComponent, DebugScreenReferenceHolder
{
    public required Label DifficultyText { get; init; }
    public required Template<DebugButtonReferenceHolderComponent> DebugButtonReferenceHolderTemplate { get; init; }
    public required Template<DebugLayoutReferenceHolderComponent> DebugLayoutReferenceHolderTemplate { get; init; }
    public required Template<DebugDropdownReferenceHolderComponent> DebugDropdownReferenceHolderTemplate { get; init; }
    public required Template<DebugLabelReferenceHolderComponent> DebugLabelReferenceHolderTemplate { get; init; }
    public required Node CheatsRoot { get; init; }
    public required Button ShowCheatsButton { get; init; }
    public required Button CloseCheatsButton { get; init; }
    public required Node CheatsScreenRoot { get; init; }
}
