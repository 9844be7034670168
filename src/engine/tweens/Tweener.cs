namespace Dremmick.Engine;

/// <summary>Starts and plays tweens. Each reads its start value as it begins to play, and ends with its target.</summary>
public sealed partial class Tweener
{
    private readonly List<Playback?> _playing = [];
    private readonly Stack<Playback> _spare = [];

    /// <summary>How many are under way; a sequence counts as one.</summary>
    public int Count => _playing.Count(playback => playback is { IsOver: false });

    /// <summary>Makes room now, so that a busy moment need not.</summary>
    public void Reserve(int tweens, int sequences)
    {
        var capacity = tweens + sequences;
        _playing.EnsureCapacity(capacity);
        while (_spare.Count + _playing.Count < capacity)
            _spare.Push(new Playback());
    }

    public Sequence Sequence() => new(Start(null, null, 0));

    /// <summary>A call in a while, which can be called off.</summary>
    public Tween After(float seconds, Action callback) => Start(null, null, seconds).OnComplete(callback);

    /// <summary>Stops the node's tweens where they are, and the sequences that hold one.</summary>
    public void Kill(Node target)
    {
        for (var tween = target.FirstTween; tween is not null; tween = tween.NextOnTarget)
        {
            if (tween.Whole is { IsOver: false } whole)
                whole.Kill();
        }
    }

    internal void Advance()
    {
        var seconds = Time.Delta;

        // Those started by a callback wait for the next frame.
        for (int i = 0, count = _playing.Count; i < count; i++)
        {
            if (_playing[i] is { IsOver: false } playback)
                Advance(playback, seconds);
        }

        Sweep();
    }

    /// <summary>Hands a tween over to the sequence that plays it from now on.</summary>
    internal void Withdraw(Playback step)
    {
        var index = _playing.LastIndexOf(step);
        if (index < 0)
            throw new InvalidOperationException("The tween is already a step of a sequence.");
        _playing[index] = null;
    }

    private static void Advance(Playback playback, double seconds)
    {
        try
        {
            playback.Advance(seconds);
        }
        catch (Exception exception)
        {
            playback.Kill();
            Log.Exception(exception);
        }
    }

    private Tween Start(
        Motion? motion,
        Node? target,
        float seconds,
        Vector4 to = default,
        Vector4 extra = default,
        object? subject = null
    )
    {
        var playback = _spare.TryPop(out var spare) ? spare : new Playback();
        playback.Reset(motion, target, seconds);
        (playback.To, playback.Extra, playback.Subject) = (to, extra, subject);
        _playing.Add(playback);
        return new Tween(playback);
    }

    // Nothing is reused before this point, so a callback may kill the very tween that is calling it.
    private void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < _playing.Count; i++)
        {
            if (_playing[i] is { IsOver: true } ended)
                Recycle(ended);
            else if (_playing[i] is { } playback)
                _playing[kept++] = playback;
        }

        _playing.RemoveRange(kept, _playing.Count - kept);
    }

    private void Recycle(Playback playback)
    {
        foreach (var step in playback.Steps)
            Recycle(step);

        playback.Reset();
        _spare.Push(playback);
    }
}
