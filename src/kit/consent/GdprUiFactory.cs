namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;

/// <summary>What the consent pop-up is made from.</summary>
public sealed class GdprUiSettings
{
    public required Template<GdprUiComponent> PopUp { get; init; }
}

/// <summary>Makes a consent pop-up that outlives every scene.</summary>
public sealed class GdprUiFactory(Container container, GdprUiSettings settings)
{
    public GdprUiComponent Create()
    {
        var popUp = settings.PopUp.Spawn();
        Scenes.Keep(popUp.Node);
        container.Inject(popUp);
        return popUp;
    }
}
