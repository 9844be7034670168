namespace Dremmick.Content;

/// <summary>Enlarges the floor as the camera backs off, where its pattern would otherwise become a fine grid.</summary>
/// <remarks>It grows about the middle of the picture, so nothing slides under the player.</remarks>
public sealed class GroundZoom(float tileSize) : Component, AfterFrame
{
    /// <summary>Just over the camera's height above a new slime.</summary>
    private const float TrueSizeBelow = 8.2f;

    /// <summary>Under 1, so that the pattern still shrinks a little and the player feels bigger.</summary>
    private const float Strength = 0.78f;

    private const float LeastChange = 0.001f;

    public void LateTick()
    {
        if (Camera.Main?.Node is not { Forward.Y: < 0 } eye || !Node.Get<MeshView>()!.Enabled)
            return;

        var size = MathF.Pow(Math.Max(eye.Position.Y / TrueSizeBelow, 1), Strength);
        var growth = size / Node.LocalScale.X;
        if (MathF.Abs(growth - 1) < LeastChange)
            return;

        var middle = (eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y)).Ground;
        var origin = middle + (Node.Position.Ground - middle) * growth;

        // A move by whole tiles cannot be seen, and keeps the floor under the arena.
        var tile = tileSize * size;
        Node.Position = (origin - Vector2.Round(origin / tile) * tile).OnGround;
        Node.LocalScale = new Vector3(size);
    }
}
