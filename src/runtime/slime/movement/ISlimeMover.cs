namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Moves a slime's body.</summary>
public interface ISlimeMover : SlimeModule, Initializable, PerStep
{
    /// <summary>Stops for good: the slime is being eaten.</summary>
    void Disable();

    /// <summary>Forgets its speed, and takes the way the slime faces for its heading.</summary>
    void ResetAccumulatedData();

    /// <summary>Reaches the wanted speed and heading at once.</summary>
    void SetMaxSpeed();
}

public static class SlimeBodies
{
    /// <summary>Nothing moves the body any more, and it meets nothing.</summary>
    public static void TakeOutOfPlay(this Body body)
    {
        body.Kinematic = true;
        body.Node.Layer = Layers.Default;
    }
}
