namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Plays one sound on its sources in turn, so that quick repeats overlap instead of cutting each other off.</summary>
public sealed class ClipHandler(IReadOnlyList<SoundSource> sources)
{
    private int _index;

    public void Play()
    {
        if (sources.Count == 0)
            return;

        sources[_index].Play();
        _index = (_index + 1) % sources.Count;
    }
}
