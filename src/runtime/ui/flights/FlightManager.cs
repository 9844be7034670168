namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Flies coins or gems from a screen into a counter, which pulses as they land. It pays nothing.</summary>
public interface FlightManager
{
    /// <summary>Nothing flies from a start that is inactive.</summary>
    void CoinFlyFrom(UiNode start, UiNode target, int count, float zPos = 0);

    /// <inheritdoc cref="CoinFlyFrom"/>
    void GemFlyFrom(UiNode start, UiNode target, int count, float zPos = 0);
}

public sealed class FlightManagerImpl(FlightObjectImpl.Factory factory) : FlightManager
{
    private const float PulseSeconds = 0.2f;
    private static readonly Vector3 Pulse = new(0.2f, 0.2f, 0);

    private readonly Dictionary<UiNode, Tween> _pulses = [];

    public void CoinFlyFrom(UiNode start, UiNode target, int count, float zPos = 0) =>
        Fly(FlightObjectType.Coins, start, target, count, zPos).Forget();

    public void GemFlyFrom(UiNode start, UiNode target, int count, float zPos = 0) =>
        Fly(FlightObjectType.Gems, start, target, count, zPos).Forget();

    private async Task Fly(FlightObjectType type, UiNode start, UiNode target, int count, float zPos)
    {
        if (!start.IsActiveInScene)
            return;

        using var burst = factory.Create(start, type);
        burst.CreatePool(count, zPos);

        // The counter hears of each landing twice, and a pulse that is still running ignores the second.
        Action pulse = () => TickCounter(target);
        burst.OnFinish += pulse;
        await burst.RunFromPoint(target, pulse);
    }

    private void TickCounter(UiNode counter)
    {
        if (_pulses.GetValueOrDefault(counter).IsActive)
            return;

        _pulses[counter] = Tweens
            .PunchScale(counter, Pulse, PulseSeconds, vibrations: 1, elasticity: 1)
            .OnComplete(() => counter.LocalScale = Vector3.One);
    }
}
