using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>What the player has done lately.</summary>
/// <param name="LevelNumber">The try number as the menu opened, not the level that boss wins raise.</param>
public readonly record struct StateInfo(
    bool IsRevivedRightNow,
    int UpgradesInARow,
    int SessionsCountAfterOfferPurchase,
    int ActivatedInLevelBoostersCount,
    int LevelNumber
)
{
    public override string ToString() =>
        $"StateInfo:[IsRevivedRightNow={IsRevivedRightNow};\n "
        + $"UpgradesInARow={UpgradesInARow};\n "
        + $"SessionsCountAfterOfferPurchase={SessionsCountAfterOfferPurchase};\n "
        + $"ActivatedInLevelBoostersCount={ActivatedInLevelBoostersCount}];\n "
        + $"LevelNumber={LevelNumber}";
}

/// <summary>A rule that may pick the preset.</summary>
public interface Condition
{
    /// <summary>To be read right after <see cref="Valid"/> has held.</summary>
    DifficultyConfigType Type { get; }

    bool Valid(StateInfo state);
}

public sealed class ReviveCondition : Condition
{
    public DifficultyConfigType Type => DifficultyConfigType.AfterRevive;

    public bool Valid(StateInfo state) => state.IsRevivedRightNow;
}

public sealed class PurchasedCondition : Condition
{
    private const int Rounds = 4;

    public DifficultyConfigType Type => DifficultyConfigType.AfterPurchase;

    public bool Valid(StateInfo state) => state.SessionsCountAfterOfferPurchase < Rounds;
}

public sealed class WithBoostersCondition : Condition
{
    public DifficultyConfigType Type => DifficultyConfigType.WithBoosters;

    public bool Valid(StateInfo state) => state.ActivatedInLevelBoostersCount > 1;
}

/// <summary>Rewards a streak of upgrades, except that every third round of it is an ordinary one.</summary>
public sealed class WithUpgradesCondition(DefaultCondition ordinary) : Condition
{
    private const int Cycle = 3;

    public DifficultyConfigType Type { get; private set; }

    public bool Valid(StateInfo state)
    {
        var isOrdinary = state.UpgradesInARow % Cycle == 1 && ordinary.Valid(state);
        Type = isOrdinary ? ordinary.Type : DifficultyConfigType.AfterUpgrade;
        return state.UpgradesInARow > 1;
    }
}

/// <summary>Always holds, with the try's own entry of the list.</summary>
public sealed class DefaultCondition(DifficultyToLevelConfig config) : Condition
{
    public DifficultyConfigType Type { get; private set; }

    public bool Valid(StateInfo state)
    {
        Type = config.LevelDifficulties[state.LevelNumber % config.LevelDifficulties.Count];
        return true;
    }
}
