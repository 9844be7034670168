/*
 * Steers a bot by keeping a wished direction, which is read through Horizontal and Vertical. About
 * twice a second Tick makes a new choice: TryFollowPlayer decides when the player is out of sight,
 * otherwise FindTargetV2 asks first the danger module and then the prey module about the
 * surroundings. Between choices the direction stays, unless StartMoving or a wall changes it.
 */
using Quorrel.Games.Zintar.Runtime.Level;

namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>A bot's own mind about where to go.</summary>
public interface BotModule : DirectionResolver
{
    /// <summary>The bot neither hunts nor fears the player.</summary>
    void SetIgnorePlayer(bool ignore);

    /// <summary>The bot goes for the player before anything else.</summary>
    void SetPlayerHuntMode(bool enable);
}

public sealed class BotModuleImpl(
    SlimeController bot,
    FoodSpawner foodSpawner,
    ActiveSlimesCollection slimes,
    OutOfViewController view,
    InLevelBoosterSpawner pickups
) : BotModule
{
    private const float PathUpdateCoolDownSec = 0.5f;
    private const float SearchReach = 40;

    /// <summary>Counted in one frame for each choice, so a hunter lasts about three seconds out of sight.</summary>
    private const float HunterPatience = 0.1f;

    private readonly NearestEatableBotModule _prey = new(bot);
    private readonly DangerBotModule _danger = new(bot);
    private Vector3 _targetDirection;
    private Rebound _rebound;
    private bool _ableToMove;
    private bool _forceMovingForward;
    /// <summary>
    /// Time that a hunter has spent out of sight. At 60 frames a second each choice adds about
    /// 0.017, so HunterPatience is used up after some six choices, half a second apart.
    /// </summary>
    private float _cooldown;

    // Starts anywhere, which spreads the bots' searches over the frames.
    private float _pathUpdateTimer = Chance.Value();

    public float Vertical => Wanted.Z;
    public float Horizontal => Wanted.X;

    /// <summary>
    /// Forced movement is checked first, so it wins over StopMoving as well.
    /// </summary>
    private Vector3 Wanted =>
        _forceMovingForward ? bot.Transform.Forward
        : _ableToMove ? _targetDirection
        : Vector3.Zero;

    public void SetIgnorePlayer(bool ignore) => _prey.SetPlayerIgnoreMode(ignore);

    public void SetPlayerHuntMode(bool enable) => _prey.SetPlayerHuntMode(enable);

    public void StopMoving() => _ableToMove = false;

    public void StartMoving()
    {
        _ableToMove = true;
        // A random heading along the ground, to go on with until the next choice is due.
        _targetDirection = new Vector3(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f)).Normalized;
    }

    public void ForceMoveForward() => _forceMovingForward = true;

    public void CollideWithWall(Vector3 normal) => _targetDirection = _rebound.Begin(_targetDirection, normal);

    public void Tick()
    {
        // While a rebound holds, no choice is made, or the bot could turn straight back into the
        // wall.
        if (_rebound.HoldsThisFrame() || !_ableToMove)
            return;

        if (_pathUpdateTimer >= 1 && slimes.PlayerSlime is { } player)
        {
            // Keeps the fraction, so that the rhythm does not drift. After a wait without a player
            // the timer may stand at 3.4; that gives one choice, not three, and leaves 0.4.
            _pathUpdateTimer %= 1;
            _targetDirection = TryFollowPlayer(player) ?? FindTargetV2(player);
        }

        _pathUpdateTimer += Time.Delta / PathUpdateCoolDownSec;
    }

    /// <summary>Out of sight, a bot makes straight for the player; a hunter that stays there dies.</summary>
    private Vector3? TryFollowPlayer(SlimeController player)
    {
        var toPlayer = player.Transform.Position - bot.Transform.Position;
        var isInSight = toPlayer.Length() <= view.ViewRadius;
        // Only a hunter's time is counted, and seeing the player sets it back to zero.
        if (_prey.IsHunting)
            _cooldown = isInSight ? 0 : _cooldown + Time.Delta;
        if (isInSight)
            return null;

        if (_cooldown >= HunterPatience)
        {
            _cooldown = 0;
            bot.RequireModule<SlimeScore>().KillWithNotify();
        }

        return toPlayer.Normalized;
    }

    private Vector3 FindTargetV2(SlimeController player)
    {
        var around = GetNearestStuff(player);
        // Danger comes before prey, so a bot flees rather than feeds. Neither is asked when no
        // slime was noticed, even if there is food around.
        if (around.Slimes.Count > 0 && (_danger.TargetFound(around, out var way) || _prey.TargetFound(around, out way)))
            return way;

        // The old direction is kept only if something lies around and the player's score is below
        // 1.
        var headsForPlayer = around.Slimes.Count + around.FoodCount == 0 || player.Score >= 1;
        return headsForPlayer ? player.Transform.Position - bot.Transform.Position : _targetDirection;
    }

    private Surroundings GetNearestStuff(SlimeController player)
    {
        var around = Surroundings.Of(bot, radius: bot.SlimeScale.CurrentScale.Length() + SearchReach);
        foreach (var slime in slimes.ActiveSlimes)
        {
            if (slime == bot || (slime.IsPlayer && _prey.PlayerIgnoreModeActive))
                continue;

            around.Notice(slime, isHunted: slime.IsPlayer && _prey.PlayerHuntModeActive);
        }

        foreach (var food in foodSpawner.SpawnedFood.Values)
            around.Notice(food);
        for (var i = 0; i < pickups.SpawnedBoosters.Count; i++)
            around.Notice(pickups.SpawnedBoosters[i]);

        // Measured from the player and not from the bot, so a noticed player, at distance zero,
        // comes ahead of the other slimes. The prey module needs this order to find the hunted
        // player first.
        around.SortByDistanceFrom(player.Transform.Position);
        return around;
    }
}
