/*
 * Prepare sets up a run: it wires the touch controls and the player's modules, sizes both slimes,
 * makes the obstacles and gems, and rescales the gates. The first press starts the obstacles and
 * sets _playing, after which FixedTick keeps the slime heading forward while drags steer it. When
 * the detector reports the finish, the mover takes over for a timed walk, and HandOver then clears
 * the lane, swaps the mover and raises FinishRequest. Stop takes the run down again, and serves
 * both Prepare and Dispose.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>Runs the player's slime down the lane, from the first touch to the walk into the duel.</summary>
public interface RunnerController : IDisposable, PerStep, PerFrame
{
    /// <summary>The slime stands at the final point, and moves as it does in the arena again.</summary>
    event Action? FinishRequest;

    /// <summary>The slime waits for the first touch.</summary>
    void Prepare(RunnerSetUpReferenceHolderComponent layout, Node finalPoint);

    void Stop();
}

public sealed class RunnerControllerImpl(
    ActiveSlimesCollection activeSlimes,
    ScreenController screens,
    ObstacleGeneralFactory obstacleFactory,
    SessionReward sessionReward,
    DremmickAnalytics analytics,
    SlimeScaleCalculator scales
) : RunnerController
{
    private const float RunnerScale = 1.56f;
    /// <summary>
    /// Used both for the mover's walk and for the timer that calls HandOver, so that the slime has
    /// arrived when the duel begins. Change the two together.
    /// </summary>
    private const float WalkSeconds = 0.8f;

    /// <summary>The sideways speed for a drag across the whole screen in one frame of the usual length.</summary>
    private const float DragGain = 800;

    /// <summary>
    /// Steer scales by this over the real frame time. A drag of 0.01 at 60 frames a second gives
    /// 0.01 * 800 = 8, and the same hand at 120 frames gives 0.005 * 800 * 2 = 8.
    /// </summary>
    private const float UsualFrame = 1 / 60f;

    private readonly List<Obstacle> _obstacles = new(15);
    private readonly RunnerAdapter _runnerAdapter = new(activeSlimes);
    /// <summary>
    /// Both collections are made once and filled again by each Prepare, after Stop has called
    /// Dispose on them.
    /// </summary>
    private readonly RunnerGemsCollectionImpl _gems = new();
    private readonly RunnerObstacleCollectionImpl _obstaclesById = new();
    private RunnerSetUpReferenceHolderComponent _layout = null!;
    private Node _slimeFinalPoint = null!;
    private RunnerSlimeMover _runnerMover = null!;
    private RunnerSlimeObstaclesDetector? _detector;
    private RunnerControlScreenController? _controls;
    private Tween _walk;
    private bool _playing;

    public event Action? FinishRequest;

    private ParticleEmitter? Trail => activeSlimes.PlayerSlime?.SlimeReferenceHolder.RunnerTrailFx;

    public void Prepare(RunnerSetUpReferenceHolderComponent layout, Node finalPoint)
    {
        // Lets go of an earlier run first, or a second Prepare would subscribe the handlers twice
        // and mix two sets of obstacles.
        Stop();
        (_layout, _slimeFinalPoint) = (layout, finalPoint);
        _controls = screens.GetScreen<RunnerControlScreenController>();
        _controls.RunnerInputHandler.Press += Start;
        _controls.RunnerInputHandler.Drag += Steer;
        _controls.RunnerInputHandler.Release += GoStraight;

        ReadyRunner(activeSlimes.PlayerSlime!);
        FitToLane(activeSlimes.PlayerSlime!, activeSlimes.BossSlime!);
        // The obstacles have to be made first, because Activate gives each gate the signed value
        // that the adapter sums and rescales.
        _runnerAdapter.SetUpMultipliers(CreateObstacles());
        CreateGems();
    }

    public void FixedTick()
    {
        // Set anew at each step, but only during the run, so that the zero from Finish holds
        // through the walk.
        if (_playing)
            _runnerMover.VelocityY = 1;
    }

    public void Tick()
    {
        // Does not wait for _playing, so blades already spin while the slime waits for the first
        // touch.
        foreach (var obstacle in _obstacles)
            obstacle.Tick();
    }

    public void Stop()
    {
        _controls?.RunnerInputHandler.Press -= Start;
        _controls?.RunnerInputHandler.Drag -= Steer;
        _controls?.RunnerInputHandler.Release -= GoStraight;
        // Finish may have unsubscribed already. Removing a handler that is not there does nothing.
        _detector?.FinishRequest -= Finish;
        (_controls, _detector, _playing) = (null, null, false);

        _walk.Kill();
        _gems.Dispose();
        _obstaclesById.Dispose();
        _obstacles.Clear();
    }

    public void Dispose() => Stop();

    private void ReadyRunner(SlimeController player)
    {
        _runnerMover = player.RequireModule<RunnerSlimeMover>();
        _detector = player.RequireModule<RunnerSlimeObstaclesDetector>();
        // The collections are still empty here. The detector keeps these same objects, which
        // CreateObstacles and CreateGems fill afterwards.
        _detector.SetRunnerCollections(_gems, _obstaclesById);
        _detector.FinishRequest += Finish;

        player.SlimeReferenceHolder.TrailFx.Node.Active = false;
        Trail?.Node.Active = true;
        Trail?.Play();
    }

    /// <summary>Whatever its score, the player starts at one size, and the boss keeps its size beside it.</summary>
    private void FitToLane(SlimeController player, SlimeController boss)
    {
        // Worked out from the player alone and given to both slimes: a fight size of 3.12 gives a
        // divider of 3.12 / 1.56 = 2.
        var divider = scales.FightSize(player) / RunnerScale;
        foreach (var slime in (ReadOnlySpan<SlimeController>)[player, boss])
        {
            slime.SlimeScale.SetDivider(divider);
            slime.RequireModule<SlimeScore>().SetScore(slime.Score);
        }
    }

    /// <returns>The gates of each chunk that has any.</returns>
    private List<List<ObstacleMultiplier>> CreateObstacles()
    {
        List<List<ObstacleMultiplier>> multipliers = [];
        foreach (var chunk in _layout.ChunksReferenceHolders)
        {
            // ToList makes the obstacles here and only once. Left lazy, the query would create and
            // register them again each time it was read.
            var made = chunk.ObstacleReferenceHolders.Select(CreateObstacle).ToList();
            if (made.OfType<ObstacleMultiplier>().ToList() is { Count: > 0 } gates)
                multipliers.Add(gates);
        }

        return multipliers;
    }

    private Obstacle CreateObstacle(ObstacleReferenceHolder holder)
    {
        var obstacle =
            obstacleFactory.Create(holder)
            ?? throw new InvalidOperationException($"No obstacle is made from a {holder.GetType().Name}.");
        obstacle.Activate();
        _obstacles.Add(obstacle);
        // The key is the id of the collider's node, by which the detector finds the obstacle on
        // contact.
        _obstaclesById.Add(obstacle.Id, obstacle);
        return obstacle;
    }

    private void CreateGems()
    {
        foreach (var holder in _layout.CollectableGemReferenceHolders)
        {
            var gem = new CollectableGemImpl(holder, sessionReward, analytics);
            gem.Initialize();
            _gems.Add(holder.Collider.Node.Id, gem);
        }
    }

    private void Start(Vector2 position)
    {
        // Later touches must not start the obstacles again: a new Motion would replace the old
        // one, which Dispose could then no longer kill.
        if (_playing)
            return;

        _playing = true;
        _obstacles.ForEach(static obstacle => obstacle.Start());
    }

    // There is one drag a frame, so the same movement of the hand comes in smaller pieces on a faster display.
    private void Steer(Vector2 position, Vector2 delta) =>
        _runnerMover.PositionX = Time.Delta > 0 ? delta.X * DragGain * UsualFrame / Time.Delta : 0;

    /// <summary>
    /// Without this the slime would keep the speed of the last drag after the finger is lifted.
    /// </summary>
    private void GoStraight(Vector2 position) => _runnerMover.PositionX = 0;

    private void Finish()
    {
        // A second contact with the finish must not start a second duel.
        _detector!.FinishRequest -= Finish;
        _runnerMover.PositionX = _runnerMover.VelocityY = 0;
        _runnerMover.ResetAccumulatedData();
        // The walk sets the body's position and not its velocity, so until HandOver the trail
        // takes its speed from the node.
        Trail?.VelocitySource = VelocitySource.Node;
        _runnerMover.MoveToTargetPoint(_slimeFinalPoint, WalkSeconds);
        _playing = false;
        _controls!.Hide();
        _walk = Tweens.After(WalkSeconds, HandOver);
    }

    private void HandOver()
    {
        Trail?.VelocitySource = VelocitySource.Body;
        _obstacles.ForEach(static obstacle => obstacle.Deactivate());
        _layout.Walls.SetActive(false);
        (activeSlimes.PlayerSlime as RunnerSlimeControllerImpl)?.SetDefaultMovingModule();
        // Comes last, so that listeners find the lane cleared and the arena's mover in place.
        FinishRequest?.Invoke();
    }
}
