/*
 * Follows services through their life in two containers, one for the whole project and one that
 * belongs to a scene. Each service writes its start, tick and end into a shared list, which is
 * itself bound as a value and handed to their constructors. The test loads one scene and then
 * another, and reads the list after each frame to see who was called and in what order.
 */
namespace Dremmick.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void Hooks_follow_the_order_of_binding_and_a_scene_ends_only_its_own_services()
    {
        List<string> calls = [];
        void BuildGame() =>
            new Node("Scene").Add(
                new SceneContainer { Installers = [new Binder(bind => bind.Service<Round>().Service<Arena>())] }
            );

        using var world = new HeadlessWorld(new() { Scenes = [new("Game", BuildGame), new("Other", () => { })] });
        new Node("Project").Add(
            new ProjectContainer { Installers = [new Binder(bind => bind.Value(calls).Service<Wallet>())] }
        );
        // Empties the list first, so the result holds the calls of a single frame.
        string NextFrame()
        {
            calls.Clear();
            world.Step();
            return string.Join(", ", calls);
        }

        Scenes.Load(0);
        Assert.Equal("start Wallet, tick Wallet", NextFrame());
        // A scene asked for before a frame is built only after that frame's ticks, so its services
        // start one frame later than the wallet.
        Assert.Equal("start Round, start Arena, tick Wallet, tick Round, tick Arena", NextFrame());
        var round = Scenes.Find("Scene")!.Get<SceneContainer>()!.Container.Resolve<Round>();
        // The scene has no wallet of its own, so its arena must have been given the one from the
        // project.
        Assert.Same(ProjectContainer.Current!.Resolve<Wallet>(), round.Arena.Wallet);

        Scenes.Load(1);
        // The old scene still ticks in the frame in which it is replaced, and its services end
        // after that.
        Assert.Equal("tick Wallet, tick Round, tick Arena, end Round, end Arena", NextFrame());
        Assert.Equal("tick Wallet", NextFrame());
        world.Dispose();
        // The list was not emptied before the world was disposed, so the last tick is still in it.
        Assert.Equal(["tick Wallet", "end Wallet"], calls);
    }

    private sealed class Binder(Action<Bindings> install) : Installer
    {
        public void InstallBindings(Bindings bind) => install(bind);
    }

    private abstract class Service(List<string> calls) : Initializable, PerFrame, IDisposable
    {
        public void Initialize() => calls.Add($"start {GetType().Name}");

        public void Tick() => calls.Add($"tick {GetType().Name}");

        public void Dispose() => calls.Add($"end {GetType().Name}");
    }

    private sealed class Wallet(List<string> calls) : Service(calls);

    private sealed class Arena(List<string> calls, Wallet wallet) : Service(calls)
    {
        public Wallet Wallet => wallet;
    }

    // Bound before the arena that it is built from.
    private sealed class Round(List<string> calls, Arena arena) : Service(calls)
    {
        public Arena Arena => arena;
    }
}
