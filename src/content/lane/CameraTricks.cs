namespace Dremmick.Content;

/// <summary>Holds a camera part of the way back towards the middle of the lane, so that both kerbs stay in sight.</summary>
public sealed class LaneBias : Component, AfterFrame
{
    private const float Share = 0.42f;

    public void LateTick() => Node.LocalPosition = Node.LocalPosition with { X = -Share * Node.Parent!.Position.X };
}

/// <summary>Switches a camera on when something enters the trigger on its node.</summary>
public sealed class CameraCue(Node camera) : Component, TriggerListener
{
    public void TriggerEntered(Collider other) => camera.Active = true;
}

/// <summary>Draws its branch larger the farther down the lane it stands, where it would otherwise be a speck.</summary>
/// <param name="strength">0 leaves it to the perspective, and 1 keeps it at one size on the screen.</param>
public sealed class Looming(float strength, float trueSizeWithin) : Component, AfterFrame
{
    public void LateTick()
    {
        if (Camera.Main is not { } camera)
            return;

        var distance = Node.Position.Z - camera.Node.Position.Z;
        Node.LocalScale = new Vector3(MathF.Pow(Math.Max(distance / trueSizeWithin, 1), strength));
    }
}
