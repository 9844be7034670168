namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The view of a section of the cheats panel.</summary>
public sealed class DebugLayoutReferenceHolderComponent : Component
{
    public required Label Name { get; init; }
    public required Node Root { get; init; }
}

/// <summary>The view of a cheat's button.</summary>
public sealed class DebugButtonReferenceHolderComponent : Component
{
    public required Label Name { get; init; }
    public required Label ButtonText { get; init; }
    public required Button Button { get; init; }
}

/// <summary>The view of a cheat's choice.</summary>
public sealed class DebugDropdownReferenceHolderComponent : Component
{
    public required Label Name { get; init; }
    public required Dropdown Dropdown { get; init; }
}

/// <summary>The view of a line of text among the cheats.</summary>
public sealed class DebugLabelReferenceHolderComponent : Component
{
    public required Label Text { get; init; }
}
