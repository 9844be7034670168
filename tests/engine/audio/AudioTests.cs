/*
 * Plays short clips through a mixer and compares the samples that come out with the numbers put
 * in. No sound device is needed, because the tests ask for each buffer themselves, and each call
 * moves the playing sources on by its length. Pausing is a static switch, so the test that sets it
 * also sets it back.
 */
namespace Dremmick.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessWorld _world = new();
    private readonly SoundMixer _mixer = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_source_plays_across_buffers_holds_while_paused_and_restarts_rather_than_piles_up()
    {
        var source = Source(0.1f, 0.2f, 0.3f);
        for (var play = 0; play < 1000; play++)
            source.Play();
        // A thousand plays sound like one, as each starts the clip again. Added up, the first
        // sample would be far above 0.1.
        Assert.Equal([0.1f, 0.2f], Mix(2));

        Audio.Paused = true;
        Assert.Equal([0f, 0f], Mix(2));
        Audio.Paused = false;
        Assert.Equal([0.3f, 0f], Mix(2));

        source.Play();
        Assert.Equal([0.1f], Mix(1));
        source.Node.Destroy();
        _world.Step();
        source.Play();
        Assert.Equal([0f], Mix(1));
    }

    /// <summary>
    /// The factor is 10 to the power of volume / 20, so -20 makes 0.5 into 0.05. At -80 that would
    /// still give 0.00005, more than the tolerance, so the lowest volume has to be true silence.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(-20, 0.05f)]
    [InlineData(-80, 0f)]
    public void The_volume_is_in_decibels(float volume, float heard)
    {
        _mixer.Volume = volume;
        Source(0.5f).Play();

        Assert.Equal(heard, Mix(1)[0], tolerance: 1e-6f);
    }

    [Fact]
    public void Many_loud_sounds_at_once_neither_clip_nor_flatten_nor_allocate()
    {
        float[] wave = [.. Enumerable.Range(0, 4000).Select(i => MathF.Sin(i * MathF.Tau / 100))];
        var sources = Enumerable.Range(0, 30).Select(_ => Source(wave)).ToList();
        var output = new float[wave.Length];
        void PlayAll()
        {
            foreach (var source in sources)
                source.Play();
            Audio.Mix(output);
        }

        PlayAll();

        Assert.Equal(0, Allocations.During(PlayAll));
        // Thirty sine waves in step would add up to a peak of 30, so the mix has to be held down
        // below 1.
        Assert.InRange(output.Max(MathF.Abs), 0.9f, 0.96f);
        Assert.All(output.Zip(wave), pair => Assert.Equal(pair.Second, pair.First, tolerance: 0.06f));
    }

    private static float[] Mix(int count)
    {
        var samples = new float[count];
        Audio.Mix(samples);
        return samples;
    }

    private SoundSource Source(params float[] samples) =>
        new Node("Source").Add(new SoundSource { Clip = new SoundClip(() => samples), Mixer = _mixer });
}
