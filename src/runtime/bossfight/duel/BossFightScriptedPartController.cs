/*
 * Stages the duel and reports its end. PrepareBossFight settles the outcome by score, places both
 * slimes and starts listening for a death; Move then sends them at each other and starts the time
 * limit. A death or the limit leads to Conclude, which starts a countdown that Tick runs down to
 * FightFinished. StopFight and Dispose both end in Forget, which drops the duel and its listeners.
 * _duel is null whenever no duel is prepared.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>The duel: drives the two slimes at each other, and leaves the rest to the rules of the arena.</summary>
public interface BossFightScriptedPartController : Initializable, IDisposable, PerFrame, AfterFrame
{
    /// <summary>Comes a moment after the outcome, which leaves time to see it.</summary>
    event Action? FightFinished;

    /// <summary>Settles the level and the boss skin's progress, before anything is seen.</summary>
    void PrepareBossFight(PrepareSettings settings);

    void Move();
    void StopFight();
    void Reset();
}

public sealed class BossFightScriptedPartControllerImpl(
    CameraFollower camera,
    ActiveSlimesCollection activeSlimes,
    DremmickAnalytics analytics,
    FoodSpawner food,
    GameProperties properties,
    BordersController borders,
    ScreenController screens,
    SlimeScaleCalculator scales,
    HapticService haptic,
    BossFightSkinsController bossSkins
) : BossFightScriptedPartController
{
    private const float TimeLimit = 10;
    private const float FinishDelay = 2;
    private const float CentreHeight = 0.5f;

    private readonly FightStaging _staging = new(camera, scales);
    private BossWonScreen _bossWonScreen = null!;
    private PrepareSettings? _duel;
    private Tween _limit;
    /// <summary>
    /// The outcome by score, kept for the time limit, when neither slime has died.
    /// </summary>
    private bool _isPlayerAhead;
    /// <summary>
    /// Seconds left until FightFinished, or null while no countdown runs.
    /// </summary>
    private float? _finishesIn;

    public event Action? FightFinished;

    public void Initialize() => _bossWonScreen = screens.GetScreen<BossWonScreen>();

    public void PrepareBossFight(PrepareSettings settings)
    {
        var (scene, player, boss, _, _) = settings;
        (_duel, _finishesIn) = (settings, null);
        player.MakeMortal();
        Settle(player.Outweighs(boss));

        FightRules.ClearArena(food, borders);
        _staging.Open(scene);
        _staging.Place(player, scene.CharacterAnchor, scene.CameraPlayerFollowTransform);
        activeSlimes.Add(player);
        _staging.Place(boss, scene.BossAnchor, scene.CameraBossFollowTransform);
        activeSlimes.AddAsBoss(boss);
        player.GoingToDie += Lose;
        boss.GoingToDie += Win;
        boss.OverrideName(FightRules.BossName);
        Frame(scene, player, boss);
    }

    /// <summary>
    /// Throws if no duel has been prepared.
    /// </summary>
    public void Move()
    {
        var duel = _duel!.Value;
        Charge(duel.Player);
        // A player who comes from the lane is already running, so he does not start again from a
        // standstill.
        if (duel.IsPlayerAlreadyMoving)
            duel.Player.RequireModule<ISlimeMover>().SetMaxSpeed();
        Charge(duel.Boss);
        // If nobody has died after 10 seconds, the settled outcome stands.
        _limit = Tweens.After(TimeLimit, () => Conclude(_isPlayerAhead));
    }

    public void Tick()
    {
        // Set to 2, the countdown fires on the first frame that brings it to zero or below.
        if (_finishesIn is null || (_finishesIn -= Time.Delta) > 0)
            return;

        // Cleared before the event, so it is raised once and a handler is free to change the
        // state.
        _finishesIn = null;
        FightFinished?.Invoke();
    }

    public void LateTick() => _staging.LateTick();

    public void StopFight()
    {
        if (_duel is { } duel)
        {
            Retire(duel.Boss);
            Retire(duel.Player);
        }

        // Runs without a duel too, and cancels a countdown that has not yet fired.
        Forget();
    }

    public void Reset() => bossSkins.Reset();

    public void Dispose()
    {
        // Read before Forget, which clears _duel.
        _duel?.BossFightReferenceHolder.Node.Destroy();
        Forget();
    }

    private static void Charge(SlimeController slime)
    {
        var direction = slime.RequireModule<DirectionResolver>();
        direction.ForceMoveForward();
        direction.StartMoving();
    }

    /// <summary>
    /// Takes the entry by reference, so that the copy with the new node and radius replaces it in
    /// the group. The radius is the scale of the slime that the centre hangs on, as it is at this
    /// moment.
    /// </summary>
    private static void Aim(ref GroupTarget target, Node centre) =>
        target = target with { Node = centre, Radius = centre.Parent!.LocalScale.X };

    /// <summary>
    /// The height is local to the slime, as the node is its child.
    /// </summary>
    private static Node AddCentre(string name, SlimeController slime) =>
        new(name, slime.Transform) { LocalPosition = Vector3.Up * CentreHeight };

    /// <summary>
    /// The level rises only for a player who is ahead or level, so 500 against 500 counts as a win;
    /// the skins are told either way.
    /// </summary>
    private void Settle(bool isPlayerAhead)
    {
        _isPlayerAhead = isPlayerAhead;
        if (isPlayerAhead)
            properties.LevelNum++;
        bossSkins.FightCompleted(isPlayerAhead);
    }

    private void Frame(BossFightReferenceHolder scene, SlimeController player, SlimeController boss)
    {
        _staging.SetCameraOffsets(scene, player, boss);
        // One node serves both groups, so they aim at the same point on the boss.
        var bossCentre = AddCentre("BossCenter", boss);
        Aim(ref scene.CameraTargetGroup.Targets[0], AddCentre("PlayerCenter", player));
        Aim(ref scene.CameraTargetGroup.Targets[1], bossCentre);
        Aim(ref scene.BossWonTargetGroup.Targets[0], bossCentre);
    }

    private void Win(SlimeController boss)
    {
        haptic.Success();
        Conclude(won: true);
        _bossWonScreen.Show();
    }

    /// <summary>
    /// The boss's camera takes over from the player's. Its being on also keeps a late end of the
    /// opening shot from switching the player's back on.
    /// </summary>
    private void Lose(SlimeController player)
    {
        haptic.Click();
        var scene = _duel!.Value.BossFightReferenceHolder;
        scene.PlayerCameraObject.Active = false;
        scene.BossCameraObject.Active = true;
        player.RequireModule<SlimeCounter>().Disable();
        Conclude(won: false);
    }

    private void Conclude(bool won)
    {
        // Comes first, so that the time limit or the other slime's death cannot conclude the duel
        // a second time.
        StopWatching();
        _finishesIn = FinishDelay;
        analytics.BossFight(won);
    }

    // Nothing steers it from here on, and nothing would brake it either.
    private void Retire(SlimeController slime)
    {
        activeSlimes.Remove(slime);
        slime.SlimeReferenceHolder.Rigidbody.Kinematic = true;
    }

    /// <summary>
    /// Can be called repeatedly: removing a handler that is not attached does nothing, and without
    /// a duel there is none to remove.
    /// </summary>
    private void StopWatching()
    {
        _limit.Kill();
        _duel?.Player.GoingToDie -= Lose;
        _duel?.Boss.GoingToDie -= Win;
    }

    /// <summary>
    /// StopWatching finds the slimes through _duel, so the fields are cleared last.
    /// </summary>
    private void Forget()
    {
        StopWatching();
        _staging.Dispose();
        (_duel, _finishesIn) = (null, null);
    }
}
