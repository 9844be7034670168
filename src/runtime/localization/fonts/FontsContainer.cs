/*
 * Names the two main fonts, to which FallbackControllerImpl appends the Black and Bold fallbacks
 * once they have loaded.
 */
namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The game's two main fonts.</summary>
public interface FontsContainer
{
    Font Black { get; }
    Font Bold { get; }
}

public sealed class FontsContainerSO : FontsContainer
{
    public required Font Black { get; init; }
    public required Font Bold { get; init; }
}
