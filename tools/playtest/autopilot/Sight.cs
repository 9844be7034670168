/*
 * Keeps a snapshot of the slimes, food and pickups that touch the main camera's view. Glance
 * stores the frustum and refills the three lists in place; Appetite and Autopilot read them until
 * the next glance, so an entry may have moved or gone since. IsWalledOff tests against the same
 * stored frustum, so Glance has to run first.
 */
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Playtest;

/// <summary>What of the arena was on the screen at the last glance. The autopilot knows nothing else.</summary>
public sealed class Sight(World world)
{
    /// <summary>
    /// A starting capacity and not a limit; clearing keeps the storage, so later glances reuse it.
    /// </summary>
    private const int Room = 2048;

    private readonly ActiveSlimesCollection _slimes = world.Resolve<ActiveSlimesCollection>();
    private readonly FoodSpawner _food = world.Resolve<FoodSpawner>();
    private readonly InLevelBoosterSpawner _pickups = world.Resolve<InLevelBoosterSpawner>();
    private readonly LevelConfig _level = world.Resolve<LevelConfig>();
    private Frustum _view;

    public List<SlimeController> Others { get; } = new(Room);
    public List<FoodModel> Food { get; } = new(Room);
    public List<InGameBoosterView> Pickups { get; } = new(Room);

    /// <summary>
    /// Takes the scale as a diameter: a scale of 3 gives 1.5.
    /// </summary>
    public static float RadiusOf(SlimeController slime) => slime.SlimeScale.CurrentScale.X / 2;

    public void Glance()
    {
        _view = world.Stage.MainCamera!.Frustum;
        Others.Clear();
        foreach (var slime in _slimes.ActiveSlimes)
        {
            if (!slime.IsPlayer && Shows(slime.Transform.Position, RadiusOf(slime)))
                Others.Add(slime);
        }

        Food.Clear();
        foreach (var food in _food.SpawnedFood.Values)
        {
            if (Shows(food.Node.Position))
                Food.Add(food);
        }

        Pickups.Clear();
        for (var i = 0; i < _pickups.SpawnedBoosters.Count; i++)
        {
            if (Shows(_pickups.SpawnedBoosters[i].Node.Position))
                Pickups.Add(_pickups.SpawnedBoosters[i]);
        }
    }

    /// <summary>Whether a place is seen to lie behind a wall.</summary>
    public bool IsWalledOff(Vector3 place) => !_level.IsInside(place) && Shows(_level.MoveInside(place));

    /// <summary>
    /// With radius 0 only the centre counts, as for food and pickups; a slime counts once its edge
    /// is in view.
    /// </summary>
    private bool Shows(Vector3 centre, float radius = 0) => _view.Touches(new Sphere(centre, radius));
}
