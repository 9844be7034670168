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
