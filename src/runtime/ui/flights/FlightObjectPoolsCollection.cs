/*
 * Keeps one pool of reusable icons for each kind, so that a burst of coins or gems need not spawn
 * its icons in the middle of play. Initialize builds and fills the pools from the factory's
 * templates, so the factory must be initialized first. Bursts then take icons through the handle's
 * pool and release each one as it lands.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>A pool of icons for each kind, filled when the scene starts.</summary>
public interface FlightObjectPoolsCollection
{
    FLightObjectPoolHandle Get(FlightObjectType type);
}

public sealed class FlightObjectPoolsCollectionImpl(UiReferenceHolder ui, FlightObjectFactory factory)
    : FlightObjectPoolsCollection,
        Initializable
{
    private readonly Dictionary<FlightObjectType, FLightObjectPoolHandle> _handles = [];

    public void Initialize()
    {
        // Goes through the enum itself, so a new kind gets a pool without a change here, provided
        // that the factory knows its template.
        foreach (var type in Enum.GetValues<FlightObjectType>())
        {
            _handles[type] = new FLightObjectPoolHandle(
                factory.GetFlightObject(type),
                ui.FlyingObjectRootReferenceHolder.Transform
            );
            _handles[type].WarmUp();
        }
    }

    public FLightObjectPoolHandle Get(FlightObjectType type) => _handles[type];
}

/// <summary>The pool of one kind of icon.</summary>
public sealed class FLightObjectPoolHandle(Template<FlyingObjectComponent> template, Node parent)
{
    private const int MadeAhead = 50;
    private const int MostIdle = 10_000;

    public Pool<FlyingObjectComponent> Pool { get; } =
        new(() => CreateNew(template, parent))
        {
            OnGet = OnGet,
            OnRelease = OnRelease,
            OnDestroy = icon => icon.Node.Destroy(),
            MostIdle = MostIdle,
        };

    public void WarmUp()
    {
        using var loan = TemporaryList.Borrow(out List<FlyingObjectComponent> icons);
        // Takes all 50 before giving any back. Releasing each at once would hand out the same icon
        // again and leave a single one in the pool.
        while (icons.Count < MadeAhead)
            icons.Add(Pool.Get());
        icons.ForEach(Pool.Release);
    }

    private static FlyingObjectComponent CreateNew(Template<FlyingObjectComponent> template, Node parent)
    {
        var icon = template.Spawn(parent);
        icon.Canvas.Enabled = false;
        // A tween that outlived its icon would go on moving a destroyed node.
        icon.Destroying += StopMoving;
        return icon;
    }

    private static void OnGet(FlyingObjectComponent icon)
    {
        StopMoving(icon);
        // A flight shrinks or stretches the icon to its target's size, so the default is restored
        // for the next one. The canvas stays off until the burst launches the icon.
        icon.Node.SizeDelta = icon.DefaultSizeDelta;
    }

    private static void OnRelease(FlyingObjectComponent icon)
    {
        StopMoving(icon);
        icon.Canvas.Enabled = false;
    }

    private static void StopMoving(FlyingObjectComponent icon) => Tweens.Kill(icon.Node);
}
