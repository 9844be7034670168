using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>The fight that ends a round whose time ran out: a run down a lane, then a duel.</summary>
/// <remarks>Every restart disposes of it and initialises it again.</remarks>
public interface BossFightController : Initializable, IDisposable, PerFrame, AfterFrame
{
    event Action? FightFinished;

    /// <summary>Decided at the lane's finish, and false again after the restart.</summary>
    bool WasPlayerWon { get; }

    void PrepareBossFight(SlimeController player, SlimeController boss);

    /// <summary>Lets the fight begin as soon as the banner has played.</summary>
    void Move();

    /// <summary>Ends the fight and takes both slimes out of play.</summary>
    void StopFight();
}
