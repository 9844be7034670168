namespace Dremmick.Engine;

/// <summary>Gives off particles for the <see cref="ParticleView"/> on its node. Switching it off clears them.</summary>
public sealed partial class ParticleEmitter : Component
{
    private const int TrailRoom = 128;

    private bool _busy;
    private float _cycleTime;
    private float _owed;
    private Vector3 _lastPosition;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still in the air.</summary>
    public bool IsAlive => IsEmitting || _flights.Count > 0;

    /// <summary>After a teleport: the emitters of the branch go on from where they are, with nothing on the way there.</summary>
    public static void BreakTrails(Node branch) =>
        InBranch(branch, static emitter => emitter._lastPosition = emitter.Node.Position);

    /// <summary>Starts a cycle afresh, here and in every running emitter below. Particles in the air stay.</summary>
    public void Play() => InBranch(Node, static emitter => emitter.Begin());

    /// <summary>Gives off particles now, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        if (!IsRunning)
            return;

        SetBusy(true);
        var pose = CurrentPose;
        for (var i = 0; i < count; i++)
            Launch(pose, age: 0);
    }

    internal void Advance()
    {
        if (IsEmitting && Time.Delta > 0)
        {
            EmitSteadily(Time.Delta);
            AdvanceCycle(Time.Delta);
        }

        DropLanded();
        if (IsAlive || (DestroysNode && IsBranchAlive(Node)))
            return;

        SetBusy(false);
        if (DestroysNode)
            Node.Destroy();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        _flights.Clear();
        SetBusy(false);
    }

    private static void InBranch(Node node, Action<ParticleEmitter> action)
    {
        if (node.Get<ParticleEmitter>() is { } emitter)
            action(emitter);
        for (var i = 0; i < node.Children.Count; i++)
            InBranch(node.Children[i], action);
    }

    private static bool IsBranchAlive(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsBranchAlive(node.Children[i]))
                return true;
        }

        return node.Get<ParticleEmitter>() is { IsAlive: true };
    }

    private void Begin()
    {
        if (!IsRunning)
            return;

        (IsEmitting, _cycleTime, _owed, _lastPosition) = (true, 0, 0, Node.Position);
        MakeRoom();
        SetBusy(true);
    }

    // All at the start, so that a steady stream does not grow its queue in some later frame.
    private void MakeRoom()
    {
        var streaming = (int)MathF.Ceiling(RateOverTime * StartLifetime.Max) + (RateOverDistance > 0 ? TrailRoom : 0);
        if (streaming > 0)
            _flights.EnsureCapacity(streaming + 1);
    }

    private void SetBusy(bool busy)
    {
        if (busy == _busy)
            return;

        _busy = busy;
        if (busy)
            World.Current.Particles.Busy.Add(this);
        else
            World.Current.Particles.Busy.Remove(this);
    }

    // Each particle gets the place and the age that it would have had between two frames, so a trail has no clumps.
    private void EmitSteadily(float seconds)
    {
        var (from, to) = (_lastPosition, Node.Position);
        _lastPosition = to;

        var due = RateOverTime * seconds + RateOverDistance * Travelled(Vector3.Distance(from, to), seconds);
        _owed += Math.Max(due, 0);
        if (_owed < 1)
            return;

        var pose = CurrentPose;
        while (_owed >= 1)
        {
            // No speed can be ruled out, so a trail that has filled its room gives up its far end.
            if (RateOverDistance > 0 && _flights.Count >= TrailRoom)
                _flights.Dequeue();

            var shareAgo = --_owed / due;
            Launch(pose with { Position = Vector3.Lerp(to, from, shareAgo) }, age: shareAgo * seconds);
        }
    }

    private float Travelled(float moved, float seconds) =>
        VelocitySource == VelocitySource.Body && Node.GetInParents<Body>() is { } body
            ? Math.Min(moved, body.Velocity.Length() * seconds)
            : moved;

    private void AdvanceCycle(float seconds)
    {
        if (_cycleTime == 0)
            Emit(Burst);

        _cycleTime += seconds;
        IsEmitting = Loops || _cycleTime < Duration;
    }
}
