namespace Dremmick.Content;

/// <summary>Keeps a slime's face towards the arena camera, turned a little the way that its body moves.</summary>
/// <remarks>Left to turn with the body, a slime that runs up the screen would be a ball without a face.</remarks>
public sealed class Gaze(Body body) : Component, AfterFrame
{
    private const float FacingTheCamera = 180;
    private const float SidewaysDegrees = 44;
    private const float Rate = 10;

    // Leaning back shows the dome's outline, where the view from above would give a disc.
    private const float LeanDegrees = 17;
    private const float UpwardsDegrees = 13;

    /// <summary>Keeps the belly on the ground, which leaning would lift off it.</summary>
    private const float SinkPerDegree = 0.005f;

    private Vector2 _way;

    public void LateTick()
    {
        _way = Vector2.Lerp(_way, body.Velocity.Ground.Normalized, (Rate * Time.Delta).Clamped01);
        var lean = LeanDegrees + UpwardsDegrees * _way.Y;
        var turn = FacingTheCamera - SidewaysDegrees * _way.X;
        Node.Rotation = Quaternion.Euler(lean, 0, 0) * Quaternion.Euler(0, turn, 0);
        Node.LocalPosition = -Vector3.Up * SinkPerDegree * lean;
    }
}
