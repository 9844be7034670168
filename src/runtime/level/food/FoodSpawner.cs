using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Lays the food out, tops it up around the player, and clears what was left far behind.</summary>
/// <remarks>Disposing it clears the field; <see cref="StartGame"/> brings it back.</remarks>
public interface FoodSpawner : PerFrame, IDisposable
{
    /// <summary>Every piece that can still be eaten, by its node's id. Only the field changes it.</summary>
    /// <remarks>The concrete type, so that walking it allocates nothing.</remarks>
    Dictionary<int, FoodModel> SpawnedFood { get; }

    void StartGame();

    /// <summary>Eating refills nothing until the next <see cref="StartGame"/>.</summary>
    void DisableAutoSpawn();

    /// <summary>Adds a piece that does not count towards the field's stock and is never swept away.</summary>
    /// <param name="overrideScale">The length of the scale of the slime to size it for, if not the player.</param>
    FoodModel SpawnFood(
        Vector3 position,
        int score,
        Material? material,
        FoodSource source,
        float? overrideScale = null
    );

    bool TryGetModelByObject(Node node, out FoodModel model);

    /// <summary>Forgets a piece and tops the field up. Destroying it is left to the caller.</summary>
    void RemoveSpawnedModel(FoodModel model);

    /// <summary>Forgets a piece now and destroys it later.</summary>
    void DeleteWithDelay(FoodModel model, float delay);

    /// <summary>Keeps a piece from being eaten for a moment, while it flies to its place.</summary>
    void DisableColliderTemporary(FoodModel model);
}

public sealed class FoodSpawnerImpl(
    FoodConfig config,
    LevelConfig level,
    ActiveSlimesCollection slimes,
    OutOfViewController view
) : FoodSpawner
{
    private const float LargestEater = 15;
    private const float SweepSeconds = 5;
    private const float SweptViewRadii = 2;
    private const float ColliderPauseSeconds = 0.4f;
    private const float HeadingLineLength = 5;
    private const float HeadingLineSeconds = 0.5f;

    private readonly Dictionary<int, FoodModel> _spawnedLevelFoodMap = [];
    private readonly Node _root = new("FoodRoot");
    private bool _autoSpawnEnabled = true;
    private int _startChunkSize;
    private float _sinceSweep;

    public Dictionary<int, FoodModel> SpawnedFood { get; } = [];

    private float FoodScale => GetCustomFoodScale(slimes.PlayerSlime?.SlimeScale?.HighestScale.Length() ?? 1);

    public void StartGame()
    {
        _autoSpawnEnabled = true;
        var scale = FoodScale;
        foreach (var position in FoodLayout.StartPositions(level.LevelSize))
            SpawnLevelFood(position, scale);
        _startChunkSize = _spawnedLevelFoodMap.Count;
    }

    public void DisableAutoSpawn() => _autoSpawnEnabled = false;

    public FoodModel SpawnFood(
        Vector3 position,
        int score,
        Material? material,
        FoodSource source,
        float? overrideScale = null
    )
    {
        var model = Spawn(position, score, source, overrideScale is { } size ? GetCustomFoodScale(size) : FoodScale);
        if (material is not null)
            model.FoodReferenceHolder.Renderer.Material = material;
        return model;
    }

    public bool TryGetModelByObject(Node node, out FoodModel model) => SpawnedFood.TryGetValue(node.Id, out model);

    public void RemoveSpawnedModel(FoodModel model)
    {
        Forget(model.Node);
        if (_autoSpawnEnabled && slimes.PlayerSlime is { } player)
            RefillAround(player);
    }

    public void DeleteWithDelay(FoodModel model, float delay)
    {
        RemoveSpawnedModel(model);
        Tweens.After(delay, model.Node.Destroy);
    }

    public void DisableColliderTemporary(FoodModel model)
    {
        var collider = model.FoodReferenceHolder.Collider;
        collider.Enabled = false;
        Tweens.After(ColliderPauseSeconds, () => collider.Enabled = true);
    }

    public void Tick()
    {
        _sinceSweep += Time.Delta;
        if (_sinceSweep < SweepSeconds)
            return;

        _sinceSweep = 0;
        if (slimes.PlayerSlime is { } player)
            SweepFarFrom(player.Transform.Position);
    }

    // The root's children, because they include the pieces that are already on their way into a mouth.
    public void Dispose()
    {
        foreach (var food in _root.Children)
            food.Destroy();
        SpawnedFood.Clear();
        _spawnedLevelFoodMap.Clear();
    }

    private static void StopMoving(FoodEventHandler food) => Tweens.Kill(food.Transform);

    private float GetCustomFoodScale(float eaterSize)
    {
        var size = Math.Clamp(eaterSize, 0, LargestEater);
        return size * level.FoodScaleDependency.Evaluate(size);
    }

    private void RefillAround(SlimeController player)
    {
        var wanted = FoodLayout.MaxChunkSize(_startChunkSize, player.HighestScore);
        if (_spawnedLevelFoodMap.Count >= wanted)
            return;

        var (scale, centre) = (FoodScale, player.Transform.Position);
        var ahead = centre + player.Transform.Forward * HeadingLineLength;
        World.Current.DebugLines.Draw(centre, ahead, new Color(1, 0, 0), HeadingLineSeconds);
        while (_spawnedLevelFoodMap.Count < wanted)
            SpawnLevelFood(FoodLayout.RefillPosition(level, centre, view.ViewBiggestRadius), scale);
    }

    // The limit grows with the view, or a far camera would see food vanish and every refill would be swept.
    private void SweepFarFrom(Vector3 player)
    {
        var limit = Math.Max(FoodLayout.Reach, SweptViewRadii * view.ViewBiggestRadius);
        foreach (var food in _spawnedLevelFoodMap.Values)
        {
            if (Vector3.Distance(food.Node.Position, player) <= limit)
                continue;

            Forget(food.Node);
            food.Node.Destroy();
        }
    }

    private void SpawnLevelFood(Vector3 position, float scale)
    {
        var model = Spawn(position, level.FoodReward, FoodSource.Level, scale);
        _spawnedLevelFoodMap[model.Node.Id] = model;
    }

    private FoodModel Spawn(Vector3 position, int score, FoodSource source, float scale)
    {
        var food = config.FoodTemplate.Spawn(_root);
        food.FoodEventHandler.Destroyed += StopMoving;
        food.Node.Position = level.MoveInside(position);
        food.Node.LocalScale = new Vector3(scale * level.FoodScaleRange.GetRandom());
        return SpawnedFood[food.Node.Id] = new FoodModel(food, food.Node, score, source);
    }

    private void Forget(Node food)
    {
        SpawnedFood.Remove(food.Id);
        _spawnedLevelFoodMap.Remove(food.Id);
    }
}
