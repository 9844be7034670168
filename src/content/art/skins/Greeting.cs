namespace Dremmick.Content;

/// <summary>Holds a slime's looks turned round and tipped up to the camera, until its body first moves off.</summary>
public sealed class Greeting(Body body) : Component, PerFrame
{
    private const float SwivelSeconds = 0.3f;

    private static readonly Quaternion FacingTheCamera = Quaternion.Euler(-16, 180, 0);

    public void Tick()
    {
        if (body.Velocity == Vector3.Zero)
            return;

        Tweens.RotateLocal(Node, Vector3.Zero, SwivelSeconds);
        Enabled = false;
    }

    protected override void OnCreate() => Node.LocalRotation = FacingTheCamera;
}
