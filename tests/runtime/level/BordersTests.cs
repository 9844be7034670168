using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Tests;

public sealed class BordersTests : IDisposable
{
    private static readonly string[] Paths = ["first", "second", "missing"];

    private readonly HeadlessWorld _world = new(
        new()
        {
            Resources = new ResourceCatalog().Add(Paths[0], () => new Material()).Add(Paths[1], () => new Material()),
        }
    );

    private readonly BordersReferenceHolder _arena = Arena.Build(200);
    private readonly BordersControllerImpl _borders;

    public BordersTests()
    {
        var grounds = new LevelMaterialsHolderConfigSO
        {
            LevelMaterialsAssetReferences = [.. Paths.Select(path => new AssetReference<Material>(path))],
        };
        _borders = new(_arena, LevelTuning.Level with { LevelSize = 200 }, new LevelMaterialsHolderImpl(grounds));
        _borders.Initialize();
    }

    public void Dispose() => _world.Dispose();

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
        foreach (var level in levels)
        {
            var answered = false;
            _borders.SetColor(level, () => answered = true);
            _world.RunUntil(() => answered);
        }

        Assert.Equal([kept], Paths.Where(Resources.IsLoaded));
        Assert.Same(Resources.Load<Material>(kept), _arena.LevelRenderer.Material);
    }

    [Theory]
    [InlineData(1, 0, 0.5f)]
    [InlineData(-1, -1, 0.5f)]
    [InlineData(1, 1, 15)]
    [InlineData(0, -1, 15)]
    public void No_slime_gets_through_a_wall_or_a_corner(float x, float z, float radius)
    {
        var slime = new Node("Slime") { Layer = Layers.Slimes };
        var body = slime.Add<Body>();
        slime.Add(new SphereCollider { Radius = radius, Centre = Vector3.Up * radius });

        for (var frame = 0; frame < 120; frame++)
        {
            body.Velocity = new Vector3(x, 0, z).Normalized * 160;
            _world.Step();
        }

        Near.Equal(new Vector3(x, 0, z) * (100 - radius), slime.Position, 0.1f);
    }
}
