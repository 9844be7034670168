using System.Collections;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>Runs routines for as long as a slime's object is active.</summary>
public interface SlimeRoutineStarter
{
    IEnumerator RunRoutine(IEnumerator routine);
}

public sealed class SlimeRoutineStarterComponent : Component, SlimeRoutineStarter
{
    public IEnumerator RunRoutine(IEnumerator routine)
    {
        StartRoutine(routine);
        return routine;
    }
}
