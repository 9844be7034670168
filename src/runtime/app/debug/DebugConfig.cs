namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Whether the game offers its cheats.</summary>
public interface DebugConfig
{
    bool IsDebugViewEnabled { get; }
}

public sealed class DebugConfigSO : DebugConfig
{
    public required bool IsDebugViewEnabled { get; init; }
}
