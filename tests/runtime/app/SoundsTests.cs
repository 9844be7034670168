/*
 * Checks that sounds rotate through their sources, that muting silences output without stopping
 * playback, and that the clips are well shaped. The rack built by SoundRack holds the sources, and
 * the controller resolved from a container plays them. Tests read the PlayCount of a source, the
 * mixed output or the raw samples.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Tests;

public sealed class SoundsTests : IDisposable
{
    private readonly HeadlessWorld _world = new();
    private readonly SoundsReferenceHolderComponent _rack = SoundRack.Build();
    private readonly SoundsController _sounds;

    public SoundsTests() =>
        _sounds = new Container(null, new SoundControllerInstaller(_rack)).Resolve<SoundsController>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Each_sound_takes_its_own_sources_in_turn()
    {
        (Action Play, IReadOnlyList<SoundSource> Sources)[] sounds =
        [
            (_sounds.PlayButtonClick, _rack.ButtonClickSources),
            (_sounds.PlayUpgrade, _rack.UpgradeClickSources),
            (_sounds.PlayToggle, _rack.ToggleClickSources),
            (_sounds.PlayCoin, _rack.CoinSources),
            (_sounds.PlayFoodEat, _rack.FoodSources),
            (_sounds.PlaySlimeEat, _rack.FoodSlimeSources),
        ];

        foreach (var (play, sources) in sounds)
        {
            // The bound is inclusive on purpose: one play more than there are sources must wrap
            // round to the first. Three sources get four plays and end at 2, 1, 1.
            for (var turn = 0; turn <= sources.Count; turn++)
                play();
            Assert.Equal([2, .. Enumerable.Repeat(1, sources.Count - 1)], sources.Select(source => source.PlayCount));
        }
    }

    [Fact]
    public void Switched_off_the_sounds_play_on_unheard()
    {
        var output = new float[AudioSystem.SampleRate];
        _sounds.SetActive(false);
        _sounds.PlayCoin();
        Audio.Mix(output);
        Assert.Equal(0, output.Max(MathF.Abs));

        _sounds.SetActive(true);
        _sounds.PlayCoin();
        Audio.Mix(output);
        Assert.True(output.Max() > 0.1f);
        // The muted coin already used source 0, so the audible one has to land on source 1. This
        // shows that the turn moves on while sounds are off.
        Assert.Equal(1, _rack.CoinSources[1].PlayCount);
    }

    [Fact]
    public void Every_clip_is_short_and_soft_and_has_no_click_at_either_end()
    {
        foreach (var source in _rack.Node.GetInBranch<SoundSource>())
        {
            var samples = source.Clip.Samples.ToArray();
            Assert.InRange((float)samples.Length / AudioSystem.SampleRate, 0.05f, 0.7f);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
            // A clip that starts or ends away from zero makes the output jump, which is heard as a
            // click.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
        }
    }
}
