/*
 * Checks the arena's ground material and its walls. BuildArena makes a 200-wide arena and a
 * controller that picks grounds from three paths, the last of which has no entry in the catalog.
 * One test changes levels and looks at which materials remain loaded; the other drives a slime
 * body into the walls.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Tests;

public sealed class BordersTests
{
    private static readonly string[] Paths = ["first", "second", "missing"];

    /// <summary>
    /// The rows fit a level that wraps round the three paths: level 3 is the first again. Level 2
    /// is the missing one, so after 1 and 2 the second ground stays.
    /// </summary>
    [Theory]
    [InlineData("first", 0, 0, 0)]
    [InlineData("second", 0, 0, 1)]
    [InlineData("first", 1, 3)]
    [InlineData("second", 1, 2)]
    [InlineData("first", 1, 2, 2, 3)]
    public void Only_the_last_ground_that_could_be_loaded_is_kept_and_every_call_is_answered(
        string kept,
        params int[] levels
    )
    {
        var catalog = new ResourceCatalog().Add(Paths[0], () => new Material()).Add(Paths[1], () => new Material());
        using var world = new HeadlessWorld(new() { Resources = catalog });
        var (arena, borders) = BuildArena();

        foreach (var level in levels)
        {
            var answered = false;
            borders.SetColor(level, () => answered = true);
            // Waiting for the answer before the next call keeps loads from overlapping. The
            // missing ground must answer too, or this wait is not met.
            world.RunUntil(() => answered);
        }

        Assert.Equal([kept], Paths.Where(Resources.IsLoaded));
        Assert.Same(Resources.Load<Material>(kept), arena.LevelRenderer.Material);
    }

    [Theory]
    [InlineData(1, 0, 0.5f)]
    [InlineData(-1, -1, 0.5f)]
    [InlineData(1, 1, 15)]
    [InlineData(0, -1, 15)]
    public void No_slime_gets_through_a_wall_or_a_corner(float x, float z, float radius)
    {
        using var world = new HeadlessWorld();
        BuildArena();
        var slime = new Node("Slime") { Layer = Layers.Slimes };
        var body = slime.Add<Body>();
        // Raising the centre by the radius puts the bottom of the sphere at the node's own height.
        slime.Add(new SphereCollider { Radius = radius, Centre = Vector3.Up * radius });

        for (var frame = 0; frame < 120; frame++)
        {
            // The velocity is set anew each frame because a wall takes it away on contact.
            // Normalizing gives a push into a corner the same speed as one into a wall.
            body.Velocity = new Vector3(x, 0, z).Normalized * 160;
            world.Step();
        }

        // The centre stops one radius short of the wall at 100: 99.5 for a radius of 0.5, and 85
        // on each axis for a radius of 15 in a corner.
        Near.Equal(new Vector3(x, 0, z) * (100 - radius), slime.Position, 0.1f);
    }

    private static (BordersReferenceHolder, BordersController) BuildArena()
    {
        var level = LevelTuning.Level with { LevelSize = 200 };
        var arena = Arena.Build(level.LevelSize);
        var grounds = new LevelMaterialsHolderConfigSO
        {
            LevelMaterialsAssetReferences = [.. Paths.Select(path => new AssetReference<Material>(path))],
        };
        var borders = new BordersControllerImpl(arena, level, new LevelMaterialsHolderImpl(grounds));
        borders.Initialize();
        return (arena, borders);
    }
}
