namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>Marks a child of a slime as one of its skins.</summary>
public sealed class SlimeSkinDescription : Component
{
    /// <summary>A negative id marks a child that a change of skin leaves alone.</summary>
    public required IdHolderComponent IdHolder { get; init; }

    public required SkinnedMeshComponent SkinnedMeshComponent { get; init; }
}
