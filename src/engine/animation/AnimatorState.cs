namespace Dremmick.Engine;

/// <summary>A named clip and the ways out of it. Its curves and events run over its progress, from 0 to 1.</summary>
public sealed record AnimatorState(string Name, float Seconds)
{
    public bool Loops { get; init; }

    /// <summary>What only the controller's other states animate is at rest in this one.</summary>
    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>In rising order.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    /// <summary>The first that applies is taken. With none, a state that does not loop holds its last pose.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];
}

/// <summary>A text for the listeners on the animator's node, sent as a state's progress passes a point.</summary>
public readonly record struct AnimationEvent(float At, string Payload);

/// <summary>A component that hears the events of the animator on its node.</summary>
public interface AnimationListener
{
    void OnAnimationEvent(string payload);
}

/// <summary>A way to another state.</summary>
/// <param name="Fade">The length of the blend, as a fraction of the new state's.</param>
public sealed record Transition(string To, string? Trigger, bool WaitsForEnd, float Fade)
{
    public static Transition AtEnd(string to) => new(to, null, WaitsForEnd: true, Fade: 0);

    public static Transition On(string trigger, string to, float fade = 0) =>
        new(to, trigger, WaitsForEnd: false, fade);

    /// <summary>Needs both the trigger and the state's end, whichever comes first.</summary>
    public static Transition AtEndOn(string trigger, string to) => new(to, trigger, WaitsForEnd: true, Fade: 0);
}
