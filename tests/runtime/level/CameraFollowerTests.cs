/*
 * Checks how the follower camera zooms with the score, what it frames, and how it returns after a
 * restart. The rig, the scale calculator and the follower are built anew for each test, with the
 * calculator initialized before the follower receives it. Tests set a score, let the world run,
 * and then measure the rig's transform or the main camera.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Tests;

public sealed class CameraFollowerTests : IDisposable
{
    private readonly HeadlessWorld _world = new();
    private readonly SlimeScaleCalculatorImpl _scales = new();
    private readonly CameraReferenceHolder _rig = CameraRig.Build();
    private readonly CameraFollowerImpl _follower;

    public CameraFollowerTests()
    {
        _scales.Initialize();
        _follower = new CameraFollowerImpl(_rig, _scales);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Scores 2 and 60 share a step and 61 begins the next. Going from 1000 down to 200 returns to
    /// 23, but once 8000 has brought the last step, even a score of 1 leaves the camera there.
    /// </summary>
    [Theory]
    [InlineData(5.09f, 1)]
    [InlineData(10.59f, 2)]
    [InlineData(10.59f, 60)]
    [InlineData(23, 61)]
    [InlineData(80.6f, 1000)]
    [InlineData(23, 1000, 200)]
    [InlineData(257, 9000)]
    [InlineData(257, 8000, 1)]
    public void The_camera_backs_off_in_steps_and_stays_at_the_last(float distance, params int[] scores)
    {
        var start = _rig.CameraTransform.LocalPosition;

        foreach (var score in scores)
            _follower.SetScore(score);
        _world.Run(0.6f);

        Near.Equal(start - _rig.CameraTransform.Forward * distance, _rig.CameraTransform.LocalPosition, 0.01f);
    }

    [Fact]
    public void At_any_score_the_player_is_well_framed_and_there_is_ground_to_the_top_corners()
    {
        var arena = Arena.Build(LevelTuning.Level.LevelSize);
        // The bounding radius of a flat square is its half side times the root of two, so the
        // division recovers the half side. Taking off the arena's half size leaves the strip of
        // ground outside the walls.
        var groundBeyondWalls = arena.LevelRenderer.WorldBounds.Radius / MathF.Sqrt(2) - LevelTuning.Level.HalfSize;
        var camera = _rig.MainCamera;

        for (var score = 1; score < 11_000; score += score < 400 ? 1 : 25)
        {
            _follower.SetScore(score);
            _follower.ForceUpdatePosition();
            _world.Step();

            var radius = (1 + _scales.GetScale(score)) / 2;
            // The centre of the view is 0.5, so twice the offset of the slime's right edge is its
            // width as a share of the screen.
            var share = 2 * (camera.WorldToViewport(new Vector3(radius, radius, 0)).X - 0.5f);
            var corner = camera.ViewportRay(Vector2.One);
            // Solves for where the top corner ray meets height 0. A ray pointing above the horizon
            // gives a negative reach and fails the range check.
            var reach = -corner.Origin.Y / corner.Direction.Y;
            Assert.InRange(share, 0.1f, 0.21f);
            Assert.InRange(reach, 0, camera.Far);
            Assert.True(corner.At(reach).Length() < groundBeyondWalls);
        }
    }

    [Fact]
    public void A_restart_cuts_back_from_another_camera_to_the_nearest_zoom()
    {
        _follower.SetScore(9000);
        _follower.SetActiveGameVirtualCamera(false);
        // This camera takes over with a one-second blend, and the two-second run lets it finish
        // far from the arena's centre.
        new Node("Duel") { Position = new(300, 5, 0) }.Add(new VirtualCamera { BlendSeconds = 1 });
        _world.Run(2);

        _follower.Dispose();
        _follower.Reset();
        _follower.SetScore(1);
        _follower.Initialize();
        // A single step is allowed, so the main camera must already be at the rig: a blend from
        // the other camera would still be on its way.
        _world.Step();

        Near.Equal(_rig.CameraTransform.Position, _rig.MainCamera.Node.Position);
        Assert.InRange(_rig.MainCamera.Node.Position.Length(), 5, 11);
    }
}
