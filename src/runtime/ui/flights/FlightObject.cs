namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>One burst of icons: each leaps out from the start and then dives into the target.</summary>
public interface FlightObject : IDisposable
{
    /// <summary>An icon has landed.</summary>
    event Action? OnFinish;

    /// <summary>Takes icons from the pool and lays them, unseen, on the start.</summary>
    void CreatePool(int count, float zPos);

    /// <param name="act">Called as each icon lands.</param>
    Task RunFromPoint(UiNode target, Action? act);
}

public sealed class FlightObjectImpl(Pool<FlyingObjectComponent> pool, Node start, Canvas overlay, RandomSource luck)
    : FlightObject
{
    private const int SortingOrder = 999;
    private const float ShortestLeap = 200;
    private const float LongestLeap = 400;
    private const float QuickestLeg = 0.45f;
    private const float SlowestLeg = 0.65f;
    private const float SecondsBetweenIcons = 0.01f;

    private readonly List<FlyingObjectComponent> _icons = [];

    public event Action? OnFinish;

    public void CreatePool(int count, float zPos)
    {
        for (var i = 0; i < count; i++)
        {
            var icon = pool.Get();
            icon.Node.Position = start.Position + Vector3.Forward * zPos;
            (icon.Canvas.OverridesSorting, icon.Canvas.SortingOrder) = (true, SortingOrder);
            _icons.Add(icon);
        }
    }

    public async Task RunFromPoint(UiNode target, Action? act)
    {
        using var loan = TemporaryList.Borrow(out List<Sequence> flights);

        // The scene may end while the burst is still leaving.
        foreach (var icon in _icons.TakeWhile(icon => !icon.IsGone))
        {
            flights.Add(Launch(icon, target).OnComplete(() => Land(icon, act)));
            await Wait.Seconds(SecondsBetweenIcons);
        }

        foreach (var flight in flights)
            await flight.Ended();
    }

    public void Dispose()
    {
        _icons.Clear();
        OnFinish = null;
    }

    private Sequence Launch(FlyingObjectComponent icon, UiNode target)
    {
        icon.Canvas.Enabled = true;
        var reach = luck.Range(ShortestLeap, LongestLeap);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(luck.Range(0, 360)));
        var apex = icon.Node.LocalPosition.Plane + new Vector2(cos, sin) * reach;
        var destination = overlay.Node.ScreenToLocal(target.ScreenRect.Centre);
        var leg = luck.Range(QuickestLeg, SlowestLeg);
        return Tweens
            .Sequence()
            .Then(Tweens.MoveAnchored(icon.Node, apex, leg).Eased(Ease.OutCirc))
            .Then(Tweens.MoveAnchored(icon.Node, destination, leg).Eased(Ease.InQuad))
            .With(Tweens.Resize(icon.Node, target.Size, leg).Eased(Ease.InQuad));
    }

    private void Land(FlyingObjectComponent icon, Action? act)
    {
        pool.Release(icon);
        act?.Invoke();
        OnFinish?.Invoke();
    }

    /// <summary>Makes bursts. They share a luck of their own, so that they never change the course of a game.</summary>
    public sealed class Factory(UiReferenceHolder ui, FlightObjectPoolsCollection pools)
    {
        private readonly RandomSource _luck = new(seed: 0);

        public FlightObjectImpl Create(Node start, FlightObjectType type) =>
            new(pools.Get(type).Pool, start, ui.FlyingObjectRootReferenceHolder.Canvas, _luck);
    }
}
