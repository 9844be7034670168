namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of the arrow to the leader.</summary>
public interface LeaderPointerReferenceHolder
{
    Canvas Canvas { get; }
    UiNode RectTransform { get; }

    /// <summary>Points right when it is not turned.</summary>
    Node ArrowRotationRoot { get; }

    /// <summary>The rectangle that the arrow stays in.</summary>
    UiNode ParentRectTransform { get; }
}

public sealed class LeaderPointerReferenceHolderComponent : Component, LeaderPointerReferenceHolder
{
    public required Canvas Canvas { get; init; }
    public required UiNode RectTransform { get; init; }
    public required Node ArrowRotationRoot { get; init; }
    public required UiNode ParentRectTransform { get; init; }
}
