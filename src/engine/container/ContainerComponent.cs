namespace Dremmick.Engine;

/// <summary>Gives a container its life: filled at creation, initialised on the first frame, disposed with its scene.</summary>
public abstract class ContainerComponent : Component, PerStep, PerFrame, AfterFrame
{
    public required IReadOnlyList<Installer> Installers { get; init; }
    public Container Container { get; private set; } = null!;

    public void FixedTick() => Container.FixedTick();

    public void Tick() => Container.Tick();

    public void LateTick() => Container.LateTick();

    protected override void OnFirstFrame() => Container.Initialize();

    protected void Open(Container? parent)
    {
        Container = new Container(parent, Installers);
        Node.Scene.Ending += _ => Container.Dispose();
    }
}

/// <summary>A container that lives as long as the application, and that every later container draws on.</summary>
public sealed class ProjectContainer : ContainerComponent
{
    /// <summary>The one that was opened last.</summary>
    public static Container? Current => World.Current.Shared<Slot>().Container;

    protected override void OnCreate()
    {
        Scenes.Keep(Node);
        Open(Current);
        World.Current.Shared<Slot>().Container = Container;
    }

    private sealed class Slot
    {
        public Container? Container { get; set; }
    }
}

/// <summary>The container of one scene. It also hands the scene's components the services they ask for.</summary>
public sealed class SceneContainer : ContainerComponent
{
    protected override void OnCreate()
    {
        Open(ProjectContainer.Current);
        foreach (var root in Node.Scene.Roots.ToArray())
            Container.Inject(root);
    }
}
