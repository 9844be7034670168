/*
 * Runs the boss fight from its announcement to its result. PrepareBossFight spawns the arena,
 * swaps the player for a runner slime, picks a lane and sets the duel behind its finish. Control
 * passes to the player once Move has been called and the banner has ended. When the runner reports
 * the finish, StartDuel decides the winner and hands both slimes to the duel, whose end is passed
 * on as FightFinished. Initialize must come before a fight and Dispose after it, as they attach
 * and detach the events.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>The boss fight that leads down a lane to the duel.</summary>
public interface BossFightRunnerController : BossFightController;

public sealed class BossFightRunnerControllerImpl(
    RunnerSlimeFactory runnerSlimes,
    Template<BossFightReferenceHolder> arenaTemplate,
    ScreenController screens,
    FoodSpawner food,
    BordersController borders,
    CameraFollower camera,
    ActiveSlimesCollection activeSlimes,
    SlimesGeneralController slimes,
    SlimeScaleCalculator scales,
    RunnerController runner,
    BossFightScriptedPartController duel,
    GameProperties properties
) : BossFightRunnerController
{
    private const float DuskLight = 0.5f;
    private const float DuelGap = 1;
    private const float DuelGapPerSize = 1.3f;

    private readonly FightStaging _staging = new(camera, scales);
    private Fight? _fight;
    /// <summary>
    /// With _moving, one of two conditions for handing over control; they may come true in either
    /// order.
    /// </summary>
    private bool _bannerEnded;
    private bool _moving;

    public event Action? FightFinished;

    public bool WasPlayerWon { get; private set; }

    private BossFightScreen Banner => screens.GetScreen<BossFightScreen>();

    public void Initialize()
    {
        WasPlayerWon = false;
        runner.FinishRequest += StartDuel;
        duel.FightFinished += Finish;
        Banner.AnimationFinished += OnBannerEnded;
    }

    public void PrepareBossFight(SlimeController player, SlimeController boss)
    {
        var arena = arenaTemplate.Spawn();
        var fight = _fight = new Fight(arena, SwapForRunner(player), boss);
        _bannerEnded = _moving = false;
        // Raised before ChooseLayout runs, which subtracts one from it.
        properties.RunnerShowCount++;
        fight.Player.MakeMortal();

        TurnToDusk();
        _staging.Open(arena);
        PlaceSlimes(fight);

        var layout = ChooseLayout(arena.RunnerSetUpReferenceHolder);
        // Has to follow PlaceSlimes, which puts the boss at an interim spot, and precede Prepare,
        // which is given the anchor in its final place.
        MoveDuelBehind(layout, fight);
        runner.Prepare(layout, fight.Duel.CharacterAnchor);
    }

    public void Move()
    {
        _moving = true;
        HandOverControlWhenDue();
    }

    public void StopFight()
    {
        duel.StopFight();
        runner.Stop();
        // A banner that ends after this no longer brings up the controls.
        _moving = false;
        if (_fight is not { } fight)
            return;

        // The duel retires only slimes it was given. A fight stopped on the lane has not reached
        // it, so both are removed here as well.
        activeSlimes.Remove(fight.Boss);
        activeSlimes.Remove(fight.Player);
    }

    public void Tick() { }

    public void LateTick() => _staging.LateTick();

    /// <summary>
    /// The events are detached because the next Initialize attaches them again; left in place, the
    /// handlers would run twice for each event.
    /// </summary>
    public void Dispose()
    {
        WasPlayerWon = false;
        _staging.Dispose();
        _fight?.Arena.Node.Destroy();
        _fight = null;
        runner.FinishRequest -= StartDuel;
        duel.FightFinished -= Finish;
        Banner.AnimationFinished -= OnBannerEnded;
        duel.Reset();
        Resources.UnloadUnused();
    }

    /// <summary>
    /// The old slime is disposed of only after the runner slime has been created from it and the
    /// camera has let go of it.
    /// </summary>
    private RunnerSlimeControllerImpl SwapForRunner(SlimeController player)
    {
        activeSlimes.InstantRemove(player);
        var runnerSlime = runnerSlimes.Create(player);
        activeSlimes.Add(runnerSlime);
        camera.SetFollowerTargetInstant(runnerSlime.Transform);
        player.Dispose();
        slimes.UpdatePlayerSlime(runnerSlime);
        return runnerSlime;
    }

    private void TurnToDusk()
    {
        FightRules.ClearArena(food, borders);
        borders.SetVisibleGround(false);
        World.Current.Stage.FogEnabled = true;
        World.Current.Stage.AmbientIntensity = DuskLight;
    }

    private void PlaceSlimes(Fight fight)
    {
        var (arena, player, boss) = fight;
        _staging.Place(player, arena.CharacterAnchor, arena.CameraPlayerFollowTransform);

        // It stands here only until the lane is known and it is moved behind the finish. Its camera's follow root,
        // which starts here, has caught up with it long before anything looks through it.
        _staging.Place(boss, fight.Duel.BossAnchor, arena.CameraBossFollowTransform, shifted: true);
        // Both slimes go on the same curve that FightSize measures with, so the camera offsets set
        // below suit their sizes.
        player.SlimeScale.SetScaleCalculationMode(ScaleCalculationMode.Shorten);
        boss.SlimeScale.SetScaleCalculationMode(ScaleCalculationMode.Shorten);
        boss.OverrideName(FightRules.BossName);
        _staging.SetCameraOffsets(arena, player, boss);
        activeSlimes.AddAsBoss(boss);
    }

    /// <summary>The layouts take turns, across launches too.</summary>
    private RunnerSetUpReferenceHolderComponent ChooseLayout(IReadOnlyList<RunnerSetUpReferenceHolderComponent> layouts)
    {
        // With three layouts, a count of 1 gives index 0, 3 gives index 2 and 4 gives index 0
        // again. The list must not be empty, or the remainder divides by zero.
        var chosen = layouts[(properties.RunnerShowCount - 1) % layouts.Count];
        foreach (var layout in layouts)
            layout.Node.Active = layout == chosen;
        return chosen;
    }

    /// <summary>
    /// Puts the player's anchor at the finish of the last chunk, so the layout needs at least one,
    /// and the boss ahead of it by a gap that grows with their ratio of size. A boss of scale 3
    /// against a player of 1.5 has a ratio of 2 and stands 1 + 1.3 * 2 = 3.6 away.
    /// </summary>
    private static void MoveDuelBehind(RunnerSetUpReferenceHolderComponent layout, Fight fight)
    {
        var start = layout.ChunksReferenceHolders[^1].PlayerFinishAnchor.Position;
        var bossSize = fight.Boss.Transform.LocalScale.X / fight.Player.Transform.LocalScale.X;
        fight.Duel.CharacterAnchor.Position = start;
        fight.Duel.BossAnchor.Position = start + Vector3.Forward * (DuelGap + DuelGapPerSize * bossSize);
        fight.Boss.TeleportTo(fight.Duel.BossAnchor);
    }

    private void OnBannerEnded(BossFightScreen banner)
    {
        _bannerEnded = true;
        HandOverControlWhenDue();
    }

    private void HandOverControlWhenDue()
    {
        if (_moving && _bannerEnded)
            screens.Show<RunnerControlScreenController>();
    }

    /// <summary>
    /// Needs the fight that PrepareBossFight stored.
    /// </summary>
    private void StartDuel()
    {
        var (_, player, boss) = _fight!;
        var scene = _fight.Duel;
        // The duel teleports the player to this anchor, so it is first moved to where the player
        // is, and he does not jump.
        scene.CharacterAnchor.Position = scene.CameraPlayerFollowTransform.Position = player.Transform.Position;
        // Uses the same test as the duel's own Settle, so the two agree on the winner.
        WasPlayerWon = player.Outweighs(boss);
        duel.PrepareBossFight(new(scene, player, boss, IsSlimesScaleNormalized: true, IsPlayerAlreadyMoving: true));
        duel.Move();
    }

    private void Finish() => FightFinished?.Invoke();

    /// <summary>
    /// Deconstructs into arena, player and boss; Duel is a shortcut into the arena and not part of
    /// that.
    /// </summary>
    private sealed record Fight(BossFightReferenceHolder Arena, SlimeController Player, SlimeController Boss)
    {
        public BossFight.BossFightReferenceHolder Duel => Arena.ScriptedPartReferenceHolder;
    }
}
