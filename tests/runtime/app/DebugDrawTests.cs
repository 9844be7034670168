/*
 * Checks the debug drawing helpers by the lines they leave in the world's recorder. Recording is
 * switched on in the constructor, after the field initialiser has made the world, because lines
 * drawn while it is off are not kept. The tests then compare the number, ends, colours and order
 * of the recorded lines.
 */
using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Tests;

public sealed class DebugDrawTests : IDisposable
{
    private readonly HeadlessWorld _world = new();

    public DebugDrawTests() => Recorder.Recording = true;

    private DebugLines Recorder => _world.World.DebugLines;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Lines_last_their_frame_or_their_time_and_are_not_kept_unless_recorded()
    {
        DebugDraw.DrawBox(Vector4.Zero, new Vector3(2), Color.White);
        // A box of size 2 has twelve edges of length 2, so the vector is the full size and not
        // half of it.
        Assert.Equal(Enumerable.Repeat(2f, 12), Recorder.Lines.Select(line => (line.To - line.From).Length()));
        Recorder.Draw(Vector3.Zero, Vector3.Up, Color.White, seconds: 0.5f);

        // After 0.4 s the box is gone and the timed line remains. At 0.6 s its half second is over
        // too.
        _world.Run(0.4f);
        Assert.Single(Recorder.Lines);
        _world.Run(0.2f);
        Recorder.Recording = false;
        DebugDraw.DrawAxes(Vector3.Zero, 1);
        Assert.Empty(Recorder.Lines);
    }

    /// <summary>
    /// With the identity matrix the near face lies at z = -1. A limit of 1.5 is clamped to 1, and
    /// the split of 0.5 then falls at -1 + 0.5 * 2 = 0. With the limit on the near face there is no
    /// depth left, so both lie at -1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, 0)]
    [InlineData(-1, -1, -1)]
    public void Frustum_splits_lie_between_the_near_face_and_a_clamped_limit(float limit, float limitZ, float splitZ)
    {
        DebugDraw.DrawFrustumSplits(Matrix4x4.Identity, limit, new Vector3(0.1f, 0.5f, 0.9f), 1, 2, Color.White);

        Assert.Equal(
            [.. Enumerable.Repeat((limitZ, Color.Black), 4), .. Enumerable.Repeat((splitZ, Color.White), 4)],
            Recorder.Lines.Select(line => (line.From.Z, line.Color))
        );
    }

    [Fact]
    public void A_level_plane_is_a_crossed_square_with_its_normal()
    {
        // A plane with normal up and distance -3 lies at y = 3, and a scale of 2 puts its corners
        // 1 away from the centre on each axis. Four sides, two diagonals and the normal make seven
        // lines, with the normal last.
        DebugDraw.DrawPlane(new Plane(Vector3.Up, -3), scale: 2, Color.White, normalScale: 1, Color.Black);

        Assert.Equal(7, Recorder.Lines.Count);
        Assert.All(Recorder.Lines.SkipLast(1), line => Assert.Equal(new Vector3(1, 3, 1), Vector3.Abs(line.From)));
        Assert.Equal((Vector3.Up * 3, Vector3.Up * 4), (Recorder.Lines[^1].From, Recorder.Lines[^1].To));
    }
}
