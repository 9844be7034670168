/*
 * Gives tests two components to watch and drive the engine's calls. One adds a word per hook to a
 * list that the test owns, so several can share a list and show their order, told apart by prefix.
 * The other runs delegates that the test sets.
 */
namespace Dremmick.Tests;

/// <summary>Writes down every call that the engine makes on a component.</summary>
internal sealed class Spy(List<string> calls, string prefix = "") : Component, PerStep, PerFrame, AfterFrame
{
    public void FixedTick() => Note("step");

    public void Tick() => Note("tick");

    public void LateTick() => Note("late");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls.Add(prefix + call);
}

/// <summary>Runs a test's own code in the frame's hooks.</summary>
internal sealed class Script : Component, PerStep, PerFrame
{
    /// <summary>
    /// These can only be set while the component is being created; a hook left null does nothing.
    /// </summary>
    public Action? EachStep { get; init; }
    public Action? EachFrame { get; init; }
    public Action? Woken { get; init; }
    public Action? Dozing { get; init; }

    public void FixedTick() => EachStep?.Invoke();

    public void Tick() => EachFrame?.Invoke();

    protected override void OnEnable() => Woken?.Invoke();

    protected override void OnDisable() => Dozing?.Invoke();
}
