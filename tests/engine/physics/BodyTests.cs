/*
 * Checks that bodies collide, rest and glide as they should, even at speeds that cross a thin wall
 * within one frame. The tests build their scenes from shared props, set velocities, step a
 * headless world and compare positions or the contacts that a listener wrote down. Scenes with
 * chance in them draw from the world's seeded source, so the order of the draws is part of the
 * result.
 */
using static Dremmick.Tests.PhysicsProps;

namespace Dremmick.Tests;

public sealed class BodyTests
{
    private const float TopSpeed = 160;

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(240)]
    public void A_wall_stops_a_body_of_any_size_and_is_heard_once_on_both_sides(float scale)
    {
        using var world = new HeadlessWorld();
        // The face of the wall is at 49.95. A ball of scale 240 has a radius of 120 but rests on
        // the ground, so at the wall's top, 1 above it, it reaches only about 15.5 to the side.
        // That is why the range below begins at 30.
        var wall = Box("Wall", Vector3.Right * 50, new Vector3(0.1f, 2, 500)).Node.Add<ContactEar>();
        var ball = Ball("Ball", scale: scale);
        var ear = ball.Node.Add<ContactEar>();

        for (var frame = 0; frame < 60; frame++)
        {
            // Set anew in each frame, so the ball keeps pressing on the wall. Still one hit is
            // heard, and the sideways speed of 10 carries it about 10 along the wall in a second.
            ball.Velocity = new Vector3(TopSpeed, 0, 10);
            world.Step();
        }

        Assert.InRange(ball.Position.X, 30, 49.9f);
        Assert.Equal(0, ball.Position.Y);
        Assert.InRange(ball.Position.Z, 9.7f, 10.1f);
        Assert.Equal(["hit Wall"], ear.Heard);
        Assert.Equal(["hit Ball"], wall.Heard);
        Assert.Equal((-Vector3.Right, Vector3.Right), (ear.Normal, wall.Normal));
    }

    [Fact]
    public void Bodies_that_race_head_on_stop_each_other()
    {
        using var world = new HeadlessWorld();
        var left = Ball("Left", x: -20, velocity: Vector3.Right * TopSpeed);
        var right = Ball("Right", x: 21, velocity: Vector3.Right * -TopSpeed);
        var ear = left.Node.Add<ContactEar>();

        world.Run(1);

        // Two radii of 0.5 lie between the centres. At 320 together the balls would cross that
        // width in about 3 milliseconds, so comparing their places once per frame would miss the
        // hit.
        Assert.Equal(1, right.Position.X - left.Position.X, tolerance: 0.01f);
        Assert.Equal(["hit Right"], ear.Heard);
    }

    [Fact]
    public void A_kinematic_body_pushes_but_does_not_move()
    {
        using var world = new HeadlessWorld();
        var rock = Ball("Rock", velocity: Vector3.Forward);
        rock.Kinematic = true;
        var ball = Ball("Ball");

        world.Run(0.1f);

        Assert.Equal(Vector3.Zero, rock.Position);
        // Both start at the same point, which gives no direction to push in, so only the distance
        // is checked. The ball makes the whole way, as the rock yields nothing.
        Assert.Equal(1, ball.Position.Length(), tolerance: 0.01f);
    }

    [Fact]
    public void A_racing_growing_crowd_stays_inside_its_fence_and_replays_exactly()
    {
        static Vector3[] Stampede()
        {
            using var world = new HeadlessWorld(new() { Seed = 3 });
            Fence(side: 20);
            var balls = Enumerable.Range(0, 15).Select(i => Ball("Ball", x: i - 7)).ToList();
            for (var frame = 0; frame < 600; frame++)
            {
                foreach (var ball in balls)
                {
                    // Half a unit added on both axes draws the crowd towards one corner, where
                    // balls that grow at random press on each other and on two walls.
                    ball.Velocity = (Chance.InsideCircle() + Vector2.One / 2).Normalized.OnGround * TopSpeed;
                    ball.Node.LocalScale = new Vector3(Chance.Range(0.5f, 5));
                }

                world.Step();
                Assert.All(balls, ball => Assert.True(new Rect(new(-10), new(20)).Contains(ball.Position.Ground)));
            }

            return [.. balls.Select(ball => ball.Position)];
        }

        // Each run makes its own world with seed 3 and draws in the same order, so the positions
        // must agree to the last bit.
        Assert.Equal(Stampede(), Stampede());
    }

    [Fact]
    public void A_node_glides_evenly_between_steps_and_jumps_when_it_is_placed()
    {
        using var world = new HeadlessWorld(new() { FramesPerSecond = 144 });
        // 144 units per second at 144 frames per second make one unit per frame, also in frames
        // that fall between two physics steps.
        var ball = Ball("Ball", velocity: Vector3.Right * 144);
        world.Run(0.1f);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.Node.Position.X;
            world.Step();
            Assert.Equal(1, ball.Node.Position.X - before, tolerance: 0.001f);
        }

        var passed = Crumb("Crumb", x: 100).Node.Add<ContactEar>();
        var (place, turn) = (Vector3.Right * 200, Quaternion.Euler(0, 180, 0));
        // Sleeping first, so that no speed is left to carry the ball on from its new place.
        ball.Sleep();
        (ball.Node.Position, ball.Node.Rotation) = (place, turn);
        for (var frame = 0; frame < 6; frame++)
        {
            // Read before the first step too: the body takes the place at once, without gliding
            // there, and the crumb at 100 on the way hears nothing.
            Assert.Equal((place, place, turn), (ball.Position, ball.Node.Position, ball.Node.Rotation));
            world.Step();
        }

        Assert.Empty(passed.Heard);
    }

    [Fact]
    public void Stepping_allocates_nothing_once_warm()
    {
        using var world = new HeadlessWorld();
        Fence(side: 40);
        var crumbs = Enumerable.Range(0, 200).Select(i => Crumb("Crumb", i % 20 - 10, i / 20)).ToList();
        var balls = Enumerable.Range(0, 8).Select(i => Ball("Ball", x: i, scale: 2)).ToList();

        void Churn()
        {
            for (var frame = 0; frame < 600; frame++)
            {
                // The pull back to the centre keeps the balls among the crumbs. One crumb moves
                // per frame, so in 600 frames each of the 200 moves three times.
                foreach (var ball in balls)
                    ball.Velocity = (Chance.InsideCircle() * 60).OnGround - ball.Position;
                crumbs[frame % crumbs.Count].Node.Position = (Chance.InsideCircle() * 20).OnGround;
                world.Step();
            }
        }

        Churn();
        Assert.Equal(0, Allocations.During(Churn));
    }
}
