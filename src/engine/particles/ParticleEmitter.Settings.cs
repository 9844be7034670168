namespace Dremmick.Engine;

/// <summary>What tells an emitter how far it has travelled.</summary>
public enum VelocitySource
{
    Node,

    /// <summary>The nearest body above it: a move that the body's velocity does not account for leaves no trail.</summary>
    Body,
}

// What an effect looks like. A change to a start value touches only the particles born after it.
public sealed partial class ParticleEmitter
{
    /// <summary>The seconds that it emits for, unless it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }
    public bool PlaysOnEnable { get; init; }

    /// <summary>Destroys the node once the emitter, and every one below it, has played out.</summary>
    public bool DestroysNode { get; init; }

    /// <summary>So many particles at once, as it starts to play.</summary>
    public int Burst { get; init; }

    public float RateOverTime { get; set; }
    public float RateOverDistance { get; set; }
    public VelocitySource VelocitySource { get; set; }

    public EmitterShape Shape { get; init; } = EmitterShape.Point;
    public Spread StartLifetime { get; set; } = 1;
    public Spread StartSpeed { get; set; }
    public Spread StartSize { get; set; } = 1;
    public Spread StartDegrees { get; init; }
    public ColorSpread StartColor { get; set; } = Color.White;

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>1 is the earth's.</summary>
    public float GravityModifier { get; set; }

    /// <summary>The rate at which speed is lost: without gravity, a particle gets no farther than its speed over this.</summary>
    public float Drag { get; init; }

    /// <summary>A factor over the share of a particle's life that has passed.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve? AlphaOverLife { get; init; }

    /// <summary>The particles travel with the node, instead of staying behind in the world.</summary>
    public bool FollowsNode { get; init; }
}
