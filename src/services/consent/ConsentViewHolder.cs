namespace Dremmick.Services;

/// <summary>What the local consent services show. The form and the privacy page start out inactive.</summary>
public sealed class ConsentViewHolder
{
    public required UiNode Form { get; init; }
    public required Button Accept { get; init; }
    public required Button Decline { get; init; }
    public required Button PolicyLink { get; init; }

    /// <summary>Lies above both the form and the game's own pop-up.</summary>
    public required UiNode PrivacyPage { get; init; }

    public required Button ClosePrivacyPage { get; init; }
}
