namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>The difficulty presets. Analytics reports them by name.</summary>
public enum DifficultyConfigType
{
    Default = 0,
    WithBoosters = 2,
    AfterPurchase = 3,
    AfterRevive = 4,
    AfterUpgrade = 5,
    DefaultVeryEasy = 6,
    DefaultEasy = 7,
    HardDeadInTheEnd = 8,
    HardDeadInTheMiddle = 9,
    HardDeadInTheBeginning = 10,
}
