namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Remembers a revive until the next round is set up.</summary>
public sealed class ReviveStateHandler
{
    public bool RevivedRightNow { get; private set; }

    public void OnRevive() => RevivedRightNow = true;

    public void ClearForNewGame() => RevivedRightNow = false;
}

/// <summary>Counts the boosters taken until the next round is set up.</summary>
public sealed class ActivatedBoostersStateHandler
{
    public int BoostersAppliedCount { get; private set; }

    public void OnBoosterApplied() => BoostersAppliedCount++;

    public void ClearForNewGame() => BoostersAppliedCount = 0;
}
