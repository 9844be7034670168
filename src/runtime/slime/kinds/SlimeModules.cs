namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The modules that a slime owns, and the order in which they run each frame and each step.</summary>
public sealed class SlimeModules : PerFrame, PerStep, IDisposable
{
    public List<SlimeModule> Owned { get; init; } = [];
    public List<PerFrame> EachFrame { get; init; } = [];
    public List<PerStep> EachStep { get; init; } = [];

    /// <summary>The first that is one, by its class or by any of its interfaces.</summary>
    public TModule? Find<TModule>()
        where TModule : class, SlimeModule
    {
        foreach (var module in Owned)
        {
            if (module is TModule found)
                return found;
        }

        return null;
    }

    /// <summary>It runs after all the others.</summary>
    public void Add(SlimeModule module)
    {
        Owned.Add(module);
        Run(module);
    }

    /// <summary>Swaps a module for one that runs last. The old one is not disposed.</summary>
    public void Replace(SlimeModule old, SlimeModule module)
    {
        Owned.Remove(old);
        StopRunning(old);
        Add(module);
    }

    /// <summary>
    /// As <see cref="Replace"/>, but the new one keeps the old one's place among the owned, so that it is found and
    /// disposed where the old one was.
    /// </summary>
    public void ReplaceInPlace(SlimeModule old, SlimeModule module)
    {
        Owned[Owned.IndexOf(old)] = module;
        StopRunning(old);
        Run(module);
    }

    public void Tick()
    {
        foreach (var module in EachFrame)
            module.Tick();
    }

    public void FixedTick()
    {
        foreach (var module in EachStep)
            module.FixedTick();
    }

    public void Dispose()
    {
        Owned.ForEach(static module => module.Dispose());
        Owned.Clear();
    }

    private void Run(SlimeModule module)
    {
        if (module is PerFrame perFrame)
            EachFrame.Add(perFrame);
        if (module is PerStep perStep)
            EachStep.Add(perStep);
    }

    private void StopRunning(SlimeModule module)
    {
        EachFrame.RemoveAll(member => ReferenceEquals(member, module));
        EachStep.RemoveAll(member => ReferenceEquals(member, module));
    }
}
