/*
 * Finishes a fight inside the call to Move: subscribers of FightFinished run before it returns,
 * and find WasPlayerWon false.
 */
using Quorrel.Games.Zintar.Runtime.BossFight;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.Pending;

/// <summary>A fight that is lost as soon as it begins.</summary>
public sealed class PendingBossFight : BossFightController
{
    public event Action? FightFinished;

    public bool WasPlayerWon => false;

    /// <summary>
    /// Raises the event once per call, and does nothing without a subscriber.
    /// </summary>
    public void Move() => FightFinished?.Invoke();

    public void PrepareBossFight(SlimeController player, SlimeController boss) { }

    public void StopFight() { }

    public void Initialize() { }

    public void Tick() { }

    public void LateTick() { }

    public void Dispose() { }
}
