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

/// <summary>Keeps a duel in an upright picture: from behind the player while the boss is far, and from the side as they meet.</summary>
/// <param name="pair">The player, then the boss.</param>
public sealed class DuelFraming(TargetGroup pair) : Component, AfterFrame
{
    private const float Distance = 13.5f;

    /// <summary>Steep enough to pass over the pennants and the crystals.</summary>
    private const float Pitch = 27;

    /// <summary>Degrees that it looks up from there, for a distant boss and its label.</summary>
    private const float Headroom = 8;

    /// <summary>How far apart the two may stand across the picture.</summary>
    private const float Spread = 3.4f;

    /// <summary>Within this gap the camera has come round as far as it goes.</summary>
    private const float Close = 3.7f;

    /// <summary>How far ahead of the player it looks.</summary>
    private const float Lead = 1.4f;

    public void LateTick()
    {
        if (pair.Targets[0].Node is not { IsGone: false } player)
            return;

        var gap = pair.Targets[1].Node is { IsGone: false } boss ? boss.Position.Z - player.Position.Z : 0;
        var turn = float.RadiansToDegrees(MathF.Asin(Spread / Math.Max(gap, Close)));
        var back = Quaternion.Euler(Pitch, -turn, 0).Turn(-Vector3.Forward);
        Node.Position = player.Position.Ground.OnGround + Vector3.Forward * Lead + back * Distance;
        Node.Rotation = Quaternion.Euler(Pitch - Headroom, -turn, 0);
    }

    protected override void OnEnable() => LateTick();
}
