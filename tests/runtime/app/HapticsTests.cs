/*
 * Checks how haptic requests turn into motor calls: the pacing and on/off state of the service,
 * the strength of a cut on Android and iOS, and what a switched-off service still lets through.
 * The recording Motor stands in for the device and writes one word per call into Played, which the
 * tests compare as an ordered list. The pacing test goes through a container, where Motor also
 * acts as the installer that binds itself; the other two build the haptic classes directly around
 * it.
 */
using Dremmick.Services;
using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Tests;

public sealed class HapticsTests
{
    [Theory]
    [InlineData(true, new[] { 4, 8 })]
    [InlineData(false, new[] { 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8 })]
    public void Only_a_motor_that_needs_rest_keeps_four_frames_between_patterns_counted_while_switched_on(
        bool needsRest,
        int[] feltOn
    )
    {
        using var world = new HeadlessWorld();
        var motor = new Motor { NeedsRest = needsRest };
        using var container = new Container(null, motor, new HapticInstaller());
        container.Initialize();
        var haptics = container.Resolve<HapticService>();
        List<int> felt = [];
        void Play(int frames)
        {
            // Frame numbers restart at 1 on each Play call. Had the ten switched-off frames
            // counted towards the rest, the first pattern after switching on would come before
            // frame 4.
            for (var frame = 1; frame <= frames; frame++)
            {
                container.Tick();
                haptics.Click();
                haptics.MakeCut(3);
                haptics.Success();
                // Each recorded call adds the current frame once, so a motor without rest, which
                // gets two calls from three requests, yields 1, 1, 2, 2 and so on.
                felt.AddRange(motor.Played.Select(_ => frame));
                motor.Played.Clear();
            }
        }

        Play(frames: 10);
        haptics.SetActive(true);
        Play(frames: 8);

        Assert.Equal(feltOn, felt);
    }

    [Theory]
    [InlineData(-1, false, true, "Medium", "Heavy")]
    [InlineData(0, false, false, "Light", "Soft")]
    [InlineData(0, false, true, "Light", "Hum")]
    [InlineData(0, true, true, "Light", "Stop")]
    [InlineData(1, true, true, "Light", "Rigid")]
    [InlineData(2, false, true, "Light", "Medium")]
    [InlineData(3, false, true, "Medium", "Heavy")]
    public void A_cut_feels_as_deep_as_it_is(int level, bool locked, bool canVibrate, string android, string ios)
    {
        var motor = new Motor { CanVibrate = canVibrate };

        new HapticAndroid(motor).MakeCut(level, locked);
        new HapticIOS(motor).MakeCut(level, locked);

        // Both platforms append to the same list, so the Android word must come first.
        Assert.Equal([android, ios], motor.Played);
    }

    [Fact]
    public void Switched_off_only_an_outright_stop_reaches_the_motor()
    {
        var motor = new Motor();
        var haptics = new HapticServiceImpl(new HapticIOS(motor), motor);

        // SetActive is not called here, so the service is still in its starting, switched-off
        // state. StopContinuous must leave no entry.
        haptics.StopContinuous();
        haptics.Stop();

        Assert.Equal(["Stop"], motor.Played);
    }

    private sealed class Motor : HapticDevice, Installer
    {
        public bool NeedsRest { get; init; }
        public bool CanVibrate { get; init; }
        public List<string> Played { get; } = [];

        public void Play(Impact impact) => Played.Add(impact.ToString());

        public void Vibrate(float intensity, float frequency, float seconds) => Played.Add("Hum");

        public void StopAll() => Played.Add("Stop");

        public void InstallBindings(Bindings bind) => bind.Value<HapticDevice>(this);
    }
}
