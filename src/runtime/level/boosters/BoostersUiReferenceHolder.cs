namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>One booster's button.</summary>
/// <param name="Node">Shown while the booster can still be taken.</param>
/// <param name="ModificationText">Tells the booster's size.</param>
public sealed record BoosterButtonHolder(Button Button, Node Node, Label ModificationText);

/// <summary>The menu's booster panel, and the values that boosters and pickups go by.</summary>
public interface BoostersUiReferenceHolder
{
    BoosterButtonHolder MagnetButtonHolder { get; }
    BoosterButtonHolder SpeedButtonHolder { get; }
    BoosterButtonHolder LevelButtonHolder { get; }
    BoosterButtonHolder CoinsButtonHolder { get; }
    BoostersConfigSO BoostersConfigSo { get; }

    /// <summary>Where the coins booster's coins take off.</summary>
    UiNode StartFlyTransform { get; }

    Node BoostersButtonsObj { get; }
    SpawnTimerTester SpawnTimerTester { get; }
}

public sealed class BoostersUiReferenceHolderComponent : Component, BoostersUiReferenceHolder
{
    public required BoosterButtonHolder MagnetButtonHolder { get; init; }
    public required BoosterButtonHolder SpeedButtonHolder { get; init; }
    public required BoosterButtonHolder LevelButtonHolder { get; init; }
    public required BoosterButtonHolder CoinsButtonHolder { get; init; }
    public required BoostersConfigSO BoostersConfigSo { get; init; }
    public required UiNode StartFlyTransform { get; init; }
    public required Node BoostersButtonsObj { get; init; }
    public required SpawnTimerTester SpawnTimerTester { get; init; }
}
