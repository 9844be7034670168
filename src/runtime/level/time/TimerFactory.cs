/*
 * Passes each request on to TimerImpl.Factory, which builds a new timer every time.
 */
namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Makes idle timers.</summary>
public interface TimerFactory
{
    Timer Create();
}

public sealed class TimerFactoryImpl(TimerImpl.Factory factory) : TimerFactory
{
    public Timer Create() => factory.Create();
}
