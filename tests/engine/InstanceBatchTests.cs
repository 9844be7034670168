/*
 * Checks how instanced mesh views are gathered into batches by material, each batch holding its
 * still and its moving views apart. The tests change nodes and views, step the world so that the
 * batches catch up, and then read the places or the version of the stances. A view goes to the
 * moving ones when its place changes and returns after a while at rest.
 */
namespace Dremmick.Tests;

public sealed class InstanceBatchTests : IDisposable
{
    /// <summary>
    /// A triangle whose three corners are the same vertex is enough, since only the places of the
    /// views are looked at.
    /// </summary>
    private static readonly Mesh Crumb = new([new Vertex(Vector3.Zero, Vector3.Up)], [0, 0, 0]);

    private readonly HeadlessWorld _game = new();
    private readonly Material _red = new();
    private readonly Material _blue = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Batches_follow_views_that_move_change_and_leave()
    {
        var tray = new Node("Tray");
        MeshView[] views = [Add(0), Add(1), Add(2), Add(3), Add(4, tray)];
        _game.Run(1);

        views[0].Node.Active = false;
        views[1].Material = _blue;
        views[2].Node.Destroy();
        tray.Position = new(10, 0, 0);
        _game.Step(2);
        // View 0 is inactive, 1 has turned blue and 2 is destroyed. That leaves 3 where it was and
        // view 4, which its parent has carried to 10 + 4 = 14.
        Assert.Equal([3, 14], Places(_red));
        Assert.Equal([1], Places(_blue));

        views[0].Node.Position = new(7, 0, 0);
        views[0].Node.Active = true;
        views[1].Mesh = null;
        tray.Position = new(20, 0, 0);
        _game.Step();
        Assert.Equal([3, 7, 24], Places(_red));
        Assert.Empty(Places(_blue));
    }

    [Fact]
    public void A_view_that_moves_leaves_the_still_ones_alone_and_joins_them_when_it_stops()
    {
        var (_, flying) = (Add(0), Add(1));
        _game.Run(1);
        var still = _game.World.Stage.Batches.All[0].Still;
        // The first move takes the view out of the still ones and so changes them. The version is
        // read after that, so that the 60 moves below can be held against it.
        Fly();
        var version = still.Version;

        for (var frame = 0; frame < 60; frame++)
            Fly();
        Assert.Equal((version, 1), (still.Version, still.Stances.Length));

        _game.Run(1);
        Assert.Equal(2, still.Stances.Length);

        void Fly()
        {
            flying.Node.Position += Vector3.Right;
            _game.Step();
        }
    }

    [Fact]
    public void Moving_views_allocate_nothing()
    {
        var tray = new Node("Tray");
        for (var x = 0; x < 100; x++)
            Add(x, tray);
        // Lets the batches take in the new views and grow their buffers before allocations are
        // counted.
        _game.Step(2);

        Assert.Equal(0, Allocations.During(Shift));

        void Shift()
        {
            tray.Position += Vector3.Right;
            _game.World.Stage.Batches.Update();
        }
    }

    private MeshView Add(float x, Node? parent = null) =>
        new Node("Crumb", parent) { Position = new(x, 0, 0) }.Add(
            new MeshView
            {
                Mesh = Crumb,
                Material = _red,
                Instanced = true,
            }
        );

    /// <summary>
    /// Gives the x of each stance of a material in rising order. Still and moving ones are put
    /// together, so the result does not depend on which of them a view is in.
    /// </summary>
    private float[] Places(Material material) =>
        [
            .. _game
                .World.Stage.Batches.All.ToArray()
                .Where(batch => batch.Material == material)
                .SelectMany(batch => batch.Still.Stances.ToArray().Concat(batch.Moving.Stances.ToArray()))
                .Select(stance => stance.ToWorld.M41)
                .Order(),
        ];
}
