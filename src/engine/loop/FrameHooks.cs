namespace Dremmick.Engine;

/// <summary>Set up once, after everything it depends on exists.</summary>
public interface Initializable
{
    void Initialize();
}

/// <summary>Runs every frame.</summary>
public interface PerFrame
{
    void Tick();
}

/// <summary>Runs before every physics step.</summary>
public interface PerStep
{
    void FixedTick();
}

/// <summary>Runs every frame, once everything has moved.</summary>
public interface AfterFrame
{
    void LateTick();
}

/// <summary>Calls the per-frame hooks of whatever joined it, in the order of joining.</summary>
internal sealed class FrameHooks
{
    private readonly Queue<Component> _newcomers = [];
    private readonly Roster<PerStep> _perStep = new();
    private readonly Roster<PerFrame> _perFrame = new();
    private readonly Roster<AfterFrame> _afterFrame = new();

    public void Welcome(Component component) => _newcomers.Enqueue(component);

    public void Add(object member)
    {
        if (member is PerStep perStep)
            _perStep.Add(perStep);
        if (member is PerFrame perFrame)
            _perFrame.Add(perFrame);
        if (member is AfterFrame afterFrame)
            _afterFrame.Add(afterFrame);
    }

    public void Remove(object member)
    {
        if (member is PerStep perStep)
            _perStep.Remove(perStep);
        if (member is PerFrame perFrame)
            _perFrame.Remove(perFrame);
        if (member is AfterFrame afterFrame)
            _afterFrame.Remove(afterFrame);
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
            component.Start();
    }

    public void FixedTick() => _perStep.RunEach(static member => member.FixedTick());

    public void Tick() => _perFrame.RunEach(static member => member.Tick());

    public void LateTick() => _afterFrame.RunEach(static member => member.LateTick());
}
