/*
 * Moves one camera by way of virtual cameras and checks where it ends up and what it sees. The
 * constructor puts a director beside the camera, and a test then adds shots and steps the world,
 * upon which the director places the camera by the newest active shot. A shot's blend time says
 * how long the change to it takes, with 0 meaning a cut.
 */
namespace Dremmick.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessWorld _world = new();
    private readonly Camera _camera;

    /// <summary>
    /// Field initialisers run before this body, so the world already exists when the camera's node
    /// is made.
    /// </summary>
    public CameraTests()
    {
        _camera = new Node("Camera").Add<Camera>();
        _camera.Node.Add<CameraDirector>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Seen_from_behind_and_above_right_is_right_and_forward_is_up()
    {
        (_camera.Node.Position, _camera.Node.Rotation) = (new Vector3(0, 10, -10), Quaternion.Euler(45, 0, 0));
        var point = new Vector3(1, 0, 2);

        var seen = _camera.WorldToViewport(point);
        var clip = Vector4.Transform(point, _camera.View * _camera.Projection);
        var ray = _camera.ViewportRay(seen.Plane);

        Assert.True(seen is { X: > 0.5f, Y: > 0.5f, Z: > 0 });
        // Dividing by W gives a range from -1 to 1, which is moved to 0 to 1, so a point straight
        // ahead is at 0.5. The third number is W itself, the depth in front of the camera.
        Near.Equal(seen, new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2, clip.W));
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void Visibility_is_judged_from_where_the_camera_stands_in_the_same_frame()
    {
        List<bool> changes = [];
        var view = new Node("Thing") { Position = new Vector3(100, 0, 10) }.Add<MeshView>();
        view.VisibilityChanged += changes.Add;
        _world.Step();
        Assert.Empty(changes);

        // The shot stands at x = 100, ten units behind the thing. One step must both move the
        // camera and report the change, so visibility has to be judged after the camera is placed.
        var shot = ShotAt(100);
        _world.Step();
        Assert.Equal([true], changes);

        shot.Node.Rotation = Quaternion.Euler(0, 180, 0);
        _world.Step();
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void The_newest_camera_eases_in_and_one_without_a_blend_cuts_back()
    {
        ShotAt(10);
        _world.Step();
        var duel = ShotAt(110, blend: 1);
        duel.Node.Rotation = Quaternion.LookingAlong(Vector3.Right);

        _world.Run(0.1f);
        // A steady move would be at 10 + 100 * 0.1 = 20 by now. Being short of that shows the slow
        // start, and halfway through the time the camera is halfway, at 60.
        Assert.InRange(_camera.Node.Position.X, 11, 15);
        _world.Run(0.4f);
        Near.Equal(Vector3.Right * 60, _camera.Node.Position);
        _world.Run(0.6f);
        Near.Equal(Vector3.Right * 110, _camera.Node.Position);
        Near.Equal(Vector3.Right, _camera.Node.Forward);

        duel.Node.Active = false;
        _world.Step();
        Near.Equal(Vector3.Right * 10, _camera.Node.Position);
    }

    [Fact]
    public void A_blend_that_is_cut_short_goes_on_without_a_jump()
    {
        ShotAt(0, blend: 1);
        _world.Step();
        ShotAt(100, blend: 1);
        _world.Run(0.5f);

        ShotAt(0, blend: 1);
        _world.Step();

        // The second blend is broken off halfway, at 50. The third has to start from there, not
        // from either shot, so after a single frame the camera has hardly moved.
        Near.Equal(Vector3.Right * 50, _camera.Node.Position, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_group_fills_the_picture_without_leaving_it(float bossRadius)
    {
        var (player, boss) = (new Node("Player"), new Node("Boss") { Position = Vector3.Right * 30 });
        // The last target is left empty, so the framing has to cope with one that has nothing set.
        GroupTarget[] targets = [new(player, Radius: 1), new(boss, Radius: bossRadius), new()];
        ShotAt(0).Group = new Node("Group").Add(new TargetGroup { Targets = targets });

        _world.Step();

        // These are the outer edges of the two: -1 for the player, and 31 or 50 for the boss.
        // Within 0 to 1 they are in the picture, and the tighter inner limits keep the group from
        // being shown too small.
        Assert.InRange(_camera.WorldToViewport(-Vector3.Right).X, 0, 0.4f);
        Assert.InRange(_camera.WorldToViewport(Vector3.Right * (30 + bossRadius)).X, 0.8f, 1);
    }

    private static VirtualCamera ShotAt(float x, float blend = 0) =>
        new Node("Shot") { Position = Vector3.Right * x }.Add(new VirtualCamera { BlendSeconds = blend });
}
