using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Playtest;

/// <summary>How a headless game is launched.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; }
    public string Locale { get; init; } = "en";
    public float FramesPerSecond { get; init; } = 60;
    public bool IsDistribution { get; init; } = true;

    /// <summary>Written to the data folder as the settings file before the launch.</summary>
    public string? ServicesJson { get; init; }

    /// <summary>A folder that outlives the game. Without one, the game has a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Binds outside services in place of their stand-ins.</summary>
    public Action<Bindings>? ReplaceServices { get; init; }

    /// <summary>For the bots, in place of the tuned ones.</summary>
    public DifficultyConfigsHolderSO? Presets { get; init; }

    /// <summary>A window that takes the pictures which the game asks its cameras for.</summary>
    public Host? Studio { get; init; }

    /// <summary>The date at the launch.</summary>
    public DateTime? UtcNow { get; init; }
}
