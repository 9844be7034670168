namespace Dremmick.Engine;

/// <summary>The states that an animator can be in. It holds no node, so any number of animators may share it.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, Clip> _clips;

    public AnimatorController(params AnimatorState[] states)
    {
        Slots = [.. states.SelectMany(state => state.Tracks).SelectMany(track => track.Slots).Distinct()];
        _clips = states.ToDictionary(state => state.Name, state => new Clip(state, CurvesOf(state)));
    }

    /// <summary>The state that plays when the animator wakes. Without one it waits to be asked.</summary>
    public string? Initial { get; init; }

    /// <summary>Ways out of every state, tried before a state's own.</summary>
    public IReadOnlyList<Transition> FromAnyState { get; init; } = [];

    /// <summary>Everything that any state animates.</summary>
    internal Slot[] Slots { get; }

    internal Clip Find(string state) =>
        _clips.GetValueOrDefault(state) ?? throw new ArgumentException($"The animator has no state \"{state}\".");

    private Curve?[] CurvesOf(AnimatorState state) =>
        [.. Slots.Select(slot => state.Tracks.LastOrDefault(track => track.Slots.Contains(slot))?.Curve)];
}

/// <summary>A state with its curves laid out by the controller's slots.</summary>
internal sealed record Clip(AnimatorState State, Curve?[] Curves);
