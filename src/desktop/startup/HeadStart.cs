using System.Reflection;
using System.Runtime.CompilerServices;
using Dremmick.Content;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Desktop;

/// <summary>Has the idle processors load and compile what the game is about to need, while the window opens.</summary>
/// <remarks>
/// Start-up is mostly code running for the first time. Nothing here has a result, touches a world or is waited for,
/// and whatever fails here fails again on the main thread, which reports it.
/// </remarks>
internal static class HeadStart
{
    private const int FewestProcessors = 4;

    private const BindingFlags OwnMembers =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Begin()
    {
        if (Environment.ProcessorCount < FewestProcessors)
            return;

        Action[] jobs =
        [
            TryLibraries,
            TryArt,
            () => CompileAssembliesOf(typeof(World), typeof(GameProperties)),
            () => CompileAssembliesOf(typeof(DremmickGame), typeof(LevelConfig)),
        ];
        foreach (var job in jobs)
            Task.Factory.StartNew(job, TaskCreationOptions.LongRunning);
    }

    private static void TryLibraries()
    {
        using var container = new Container(parent: null, new SampleInstaller());
        container.Resolve<Sample>();
        Json.TryRead<Dictionary<string, string>>(Json.Write(new { Key = "Value" }), out _);
    }

    private static void TryArt()
    {
        _ = Fonts.Black;
        _ = LevelTuning.Rewards;
        foreach (var skin in Skins.All.Take(Skins.BotCount))
            skin.LoadMesh();
    }

    private static void CompileAssembliesOf(params Type[] types)
    {
        var methods = types
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMembers(OwnMembers))
            .OfType<MethodBase>()
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private sealed record Sample(Lazy<Container> Container);

    private sealed class SampleInstaller : Installer
    {
        public void InstallBindings(Bindings bind) => bind.Service<Sample>();
    }
}
