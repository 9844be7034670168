/*
 * Runs a countdown between GameLaunched and GameStopped, and puts down a pickup each time it falls
 * below zero. New pickups are announced through OnBoosterSpawned and kept in a list until taken.
 * While they lie there they are resized whenever the player's scale changes. The scale is looked
 * up once, at launch, so the player's slime has to exist by then for the resizing to work.
 */
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Places a pickup ahead of the player every so often: speed, magnet and shield in turn.</summary>
public interface InLevelBoosterSpawner : PerFrame, IDisposable
{
    event Action<InGameBoosterView>? OnBoosterSpawned;

    IReadOnlyList<InGameBoosterView> SpawnedBoosters { get; }

    void GameLaunched();

    /// <summary>Takes every pickup away at once, and places no more.</summary>
    void GameStopped();
}

public sealed class InLevelBoosterSpawnerImpl(UiReferenceHolder ui, ActiveSlimesCollection slimes, LevelConfig level)
    : InLevelBoosterSpawner
{
    // Both in sizes of the player.
    private const float Lead = 25;
    private const float Size = 0.65f;

    private const float NearWall = 1;
    private const float PushedBack = 5;

    private readonly SpawnTimerTester _timers = ui.BoostersUiReferenceHolder.SpawnTimerTester;
    private readonly Template<InGameBoosterView>[] _cycle = CycleOf(ui.BoostersUiReferenceHolder.BoostersConfigSo);
    private readonly List<InGameBoosterView> _spawned = [];
    /// <summary>
    /// Remembered so that the handler can be detached from the same object it was attached to.
    /// </summary>
    private SlimeScale? _playerScale;
    private bool _gameLaunched;
    private float _spawnTimer;
    private int _placed;

    public event Action<InGameBoosterView>? OnBoosterSpawned;

    public IReadOnlyList<InGameBoosterView> SpawnedBoosters => _spawned;

    public void GameLaunched()
    {
        (_gameLaunched, _placed, _spawnTimer) = (true, 0, _timers.StartTimer);
        Watch(slimes.PlayerSlime?.SlimeScale);
    }

    public void GameStopped()
    {
        _gameLaunched = false;
        // Destroying the nodes directly skips DestroyView, whose event would remove entries from
        // this list during the loop.
        foreach (var pickup in _spawned)
            pickup.Node.Destroy();
        _spawned.Clear();
    }

    public void Tick()
    {
        if (!_gameLaunched)
            return;

        _spawnTimer -= Time.Delta;
        if (_spawnTimer >= 0)
            return;

        // Restarted even when there is no player, so that turn is dropped and not made up later.
        _spawnTimer = _timers.Timer;
        if (slimes.PlayerSlime is { } player)
            SpawnAheadOf(player);
    }

    public void Dispose() => Watch(null);

    private static Template<InGameBoosterView>[] CycleOf(BoostersConfigSO config) =>
        [config.SpeedTemplate, config.MagnetTemplate, config.ArmorTemplate];

    private void SpawnAheadOf(SlimeController player)
    {
        var scale = player.SlimeScale.HighestScale;
        // The distance grows with the player: at a scale of 2 the pickup lands 50 units ahead.
        var ahead = player.Transform.Position + player.Transform.Forward * Lead * scale.X;
        // The counter rises after use, so 0, 1 and 2 pick speed, magnet and armor, and 3 starts
        // again with speed.
        var pickup = _cycle[_placed++ % _cycle.Length].Spawn();
        pickup.Node.Position = new Vector3(OffTheWall(ahead.X), ahead.Y + Size * scale.Y, OffTheWall(ahead.Z));
        pickup.Node.LocalScale = Size * scale;

        _spawned.Add(pickup);
        // Raised before the pickup starts to shrink, so a growing player no longer resets the size
        // of one that is vanishing.
        pickup.OnBoosterDestroyed += taken => _spawned.Remove(taken);
        OnBoosterSpawned?.Invoke(pickup);
    }

    /// <summary>
    /// Works on each axis alone and keeps the sign. With a HalfSize of 100, 98 stays, 99.5 becomes
    /// 95 and -120 becomes -95.
    /// </summary>
    private float OffTheWall(float coordinate) =>
        MathF.Abs(coordinate) < level.HalfSize - NearWall
            ? coordinate
            : MathF.CopySign(level.HalfSize - PushedBack, coordinate);

    private void Watch(SlimeScale? scale)
    {
        // Leaving the former scale first keeps a relaunch from attaching the handler twice.
        // Passing null only detaches.
        _playerScale?.OnScaleChanged -= GrowWithPlayer;
        _playerScale = scale;
        _playerScale?.OnScaleChanged += GrowWithPlayer;
    }

    private void GrowWithPlayer()
    {
        // The scale cannot be null here, as the handler is attached only to the one held in the
        // field.
        foreach (var pickup in _spawned)
            pickup.Node.LocalScale = Size * _playerScale!.CurrentScale;
    }
}
