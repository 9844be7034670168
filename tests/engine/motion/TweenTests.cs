/*
 * Checks tweens and sequences from start to end: easing, delays, reuse, killing, loops, awaiting
 * and allocation. Each test starts tweens on a node, runs the world for part of their time and
 * compares the node with the value due then. Where no ease is named, three quarters of the way is
 * done at half time, and many of the expected numbers follow from that. At 64 frames per second
 * times add up exactly, which lets several tests compare floats without a tolerance.
 */
namespace Dremmick.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessWorld _world = new(new HeadlessOptions { FramesPerSecond = 64 });
    private readonly Node _node = new("Target");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_ease_leaves_from_0_and_arrives_at_1()
    {
        // Asks just inside the ends, where a special answer for exactly 0 or 1 cannot hide a jump
        // in the curve.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(0, ease.At(1e-5f), 0.01f));
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(1, ease.At(1 - 1e-5f), 0.01f));
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_node_is_by_then_and_completes_once()
    {
        var completions = 0;
        var tween = Tweens.MoveLocalX(_node, 6, 1).Delayed(0.5f).OnComplete(() => completions++);
        _world.Run(0.25f);
        // Moved during the delay, so the tween must start from 2 and not from 0. Half a second
        // into it, three quarters of the way from 2 to 6 is 5, and Y keeps the 1 that the tween
        // does not own.
        _node.LocalPosition = new Vector3(2, 1, 0);

        _world.Run(0.75f);
        Assert.Equal(new Vector3(5, 1, 0), _node.LocalPosition);

        _world.Run(1);
        Assert.Equal((6, 1, false), (_node.LocalPosition.X, completions, tween.IsActive));
    }

    [Fact]
    public void An_old_handle_cannot_touch_the_tween_that_reuses_its_memory()
    {
        var old = Tweens.Scale(_node, 2, 0.25f);
        _world.Run(0.5f);
        Tweens.Scale(_node, 3, 0.25f);

        // The first tween has ended, so its handle must do nothing. If it reached the second one,
        // the delay or the kill would keep the scale from arriving at 3.
        old.Delayed(10).Kill();
        _world.Run(0.5f);

        Assert.Equal(new Vector3(3), _node.LocalScale);
    }

    [Fact]
    public void Tweens_and_sequences_end_without_completing_when_their_target_is_killed_or_gone()
    {
        var doomed = new Node("Doomed");
        foreach (var node in new[] { _node, doomed })
        {
            Tweens.Value(node, 0, 1, 1, _ => { }).OnComplete(() => Assert.Fail());
            // The sequence is given no target of its own and is still in its pause when the kill
            // comes, so it must end because of a node that only a later step uses.
            Tweens.Sequence().Pause(0.5f).Then(Tweens.Scale(node, 2, 1)).Call(() => Assert.Fail());
        }

        Tweens.Kill(_node);
        // The value and the sequence of the doomed node are left; a tween inside a sequence is not
        // counted by itself.
        Assert.Equal(2, Tweens.Count);

        doomed.Destroy();
        _world.Step(2);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_tween_has_ended_by_the_time_its_target_reports_itself_gone()
    {
        var tween = Tweens.Scale(_node, 2, 1);

        _node.Destroy();
        _world.Step();

        // Both are read after the same step, so the node must not be gone while its tween still
        // counts as active.
        Assert.Equal((true, false), (_node.IsGone, tween.IsActive));
    }

    [Fact]
    public void A_callback_that_fails_does_not_silence_the_next()
    {
        _world.ExpectsExceptions = true;
        var heard = false;
        Tweens.After(0, () => throw new InvalidOperationException()).OnComplete(() => heard = true);

        _world.Step();

        Assert.True(heard);
    }

    [Fact]
    public void A_nested_looped_sequence_plays_every_step_of_every_lap_even_in_long_frames()
    {
        var heard = new List<float>();
        // A lap takes 0.003 seconds, as the call waits for the longer of the two tweens beside
        // each other. About five laps fit into one frame of 1/64 second, yet each call must see
        // the position at 1 and the scale at 2, which add up to 3.
        var swing = Tweens
            .Sequence()
            .Then(Tweens.MoveLocalX(_node, 1, 0.001f))
            .With(Tweens.Scale(_node, 2, 0.002f))
            .Call(() => heard.Add(_node.LocalPosition.X + _node.LocalScale.X))
            .Then(Tweens.MoveLocalX(_node, 0, 0.001f))
            .Looped(15);
        var whole = Tweens.Sequence().Pause(0.5f).Then(swing);

        _world.Run(0.5f);
        Assert.Empty(heard);

        _world.Run(0.25f);
        Assert.Equal(Enumerable.Repeat(3f, 15), heard);
        Assert.False(whole.IsActive);
    }

    [Fact]
    public void Two_half_turns_in_a_loop_keep_turning_one_way()
    {
        Tweens
            .Sequence()
            .Then(Tweens.Rotate(_node, new Vector3(0, 180, 0), 1).Eased(Ease.Linear))
            .Then(Tweens.Rotate(_node, new Vector3(0, 360, 0), 1).Eased(Ease.Linear))
            .LoopedForever();

        _world.Run(0.5f);
        // The looks fall in the middle of each half turn, at 90 and 270 degrees. As an orientation
        // 360 equals 0, so a tween that turned back from 180 would show 1 again where -1 is due.
        foreach (var x in new[] { 1, -1, 1, -1 })
        {
            Assert.Equal(x, _node.Forward.X, 0.001f);
            _world.Run(1);
        }
    }

    [Fact]
    public void Tweens_of_different_properties_share_a_widget_until_its_node_is_killed()
    {
        var panel = new UiNode("Panel");
        var image = panel.Add<Image>();
        Tweens.MoveAnchoredX(panel, 4, 1);
        Tweens.MoveAnchoredY(panel, 8, 1);
        Tweens.Resize(panel, new Vector2(40, 80), 1);
        Tweens.Recolor(image, Color.Black, 1);

        _world.Run(0.5f);
        // Killing by the node also ends the recolouring, whose target is the image on it. All
        // values stay at three quarters of their way, so white has become 0.25. X and Y share one
        // vector, and neither tween may overwrite the other's part.
        Tweens.Kill(panel);
        _world.Run(0.5f);

        Assert.Equal((new Vector2(3, 6), new Vector2(30, 60)), (panel.AnchoredPosition, panel.SizeDelta));
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), image.Color);
    }

    /// <summary>
    /// At a pitch of 90 degrees yaw and roll turn about the same axis, so only their combination
    /// can be read back; that case therefore has a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(20, -130, 75)]
    [InlineData(90, 40, 0)]
    public void A_rotation_gives_its_angles_back(float x, float y, float z) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), Quaternion.Euler(x, y, z).Angles), 0.01f);

    [Fact]
    public void Overlapping_punches_do_not_undo_growth_or_add_to_it()
    {
        Tweens.Scale(_node, 2, 0.15f);
        Tweens.PunchScale(_node, new Vector3(0.1f), 0.25f, 4, 1);
        // After 12 frames, or 0.1875 seconds, the growth has ended but the first punch has not.
        // The second must reach 0.1 above the grown size of 2, with nothing added by the first,
        // and both must leave exactly 2 behind.
        _world.Step(12);
        Tweens.PunchScale(_node, new Vector3(0.1f), 0.25f, 4, 1);

        _world.Step(2);
        Assert.Equal(2.1f, _node.LocalScale.X, 0.001f);

        _world.Run(1);
        Assert.Equal(new Vector3(2), _node.LocalScale);
    }

    [Fact]
    public void A_jump_waits_while_the_game_stands_still_and_its_landing_can_be_awaited()
    {
        Time.Scale = 0;
        var landing = Await(Tweens.Jump(_node, new Vector3(4, 0, 0), height: 3, jumps: 2, 1));
        _world.Run(2);
        Time.Scale = 1;

        // Each of the two jumps takes half a second, so a quarter is the top of the first. The two
        // seconds at scale 0 must not have counted.
        _world.Run(0.25f);
        Assert.Equal(3, _node.Position.Y);

        _world.RunUntil(() => landing.IsCompleted);
        Assert.Equal(new Vector3(4, 0, 0), _node.Position);

        static async Task Await(Tween tween) => await tween.Ended();
    }

    [Fact]
    public void Starting_and_running_tweens_allocates_nothing_once_warm()
    {
        // Played beforehand so that one-time allocations fall outside the measuring. Each play
        // runs longer than its tweens last, so they have ended before the next begins.
        Play();
        Play();
        Assert.Equal(0, Allocations.During(Play));

        void Play()
        {
            Tweens.Sequence().Then(Tweens.Scale(_node, 2, 0.1f)).With(Tweens.Spin(_node, Vector3.One, 0.1f));
            _world.Run(0.25f);
        }
    }
}
