/*
 * Puts components on the one "SDK" node and injects them from the container. The first factory to
 * run may have to make the node, and later ones find it by name.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Singletons.AnalyticsInitializers;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>Finds or adds a component on the "SDK" object, and hands it its services.</summary>
public abstract class Factory<T>(Container container)
    where T : Component, new()
{
    public T Create() =>
        Scenes.Assemble(() =>
        {
            var sdk = Scenes.Find(DontDestroySDKObject.ObjectName) ?? MakeSdkObject();
            var component = sdk.Get<T>() ?? sdk.Add<T>();
            // A component that was already on the node is injected as well, not just a newly added
            // one.
            container.Inject(component);
            return component;
        });

    private static Node MakeSdkObject()
    {
        var sdk = new Node(DontDestroySDKObject.ObjectName);
        // A node made here carries no DontDestroySDKObject to keep it across scenes, so it is kept
        // explicitly.
        Scenes.Keep(sdk);
        return sdk;
    }
}

public sealed class BootstrapComponentFactory(Container container) : Factory<BootstrapComponent>(container);

public sealed class TestAdIdsComponentFactory(Container container) : Factory<TestAdIdsComponent>(container);

public sealed class AttributionComponentFactory(Container container) : Factory<AttributionComponent>(container);
