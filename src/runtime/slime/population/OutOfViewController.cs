using Quorrel.Games.Zintar.Runtime.Level;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The ring on the ground that just encloses what the camera sees.</summary>
public interface OutOfViewController
{
    /// <summary>From the ground under the screen's centre to the ground under a top corner.</summary>
    float ViewRadius { get; }

    /// <summary>The largest radius since <see cref="StartGame"/>.</summary>
    float ViewBiggestRadius { get; }

    /// <summary>The point of the ring in a unit direction from its centre.</summary>
    Vector3 ClampToOutOvView(Vector3 direction);

    Vector2 ClampToOutOvView(Vector2 directionV2);
    void StartGame();
}

public sealed class OutOfViewControllerImpl(CameraReferenceHolder cameras) : OutOfViewController, PerFrame
{
    private const float Unmeasured = -1;

    private float _cachedRadius = Unmeasured;
    private float _cachedBiggestRadius = Unmeasured;
    private Vector3 _cachedCenterPosition;

    public float ViewRadius => Measured(ref _cachedRadius);
    public float ViewBiggestRadius => Measured(ref _cachedBiggestRadius);

    public Vector3 ClampToOutOvView(Vector3 direction)
    {
        var radius = ViewRadius;
        return _cachedCenterPosition + direction * radius;
    }

    public Vector2 ClampToOutOvView(Vector2 directionV2) => ClampToOutOvView(directionV2.OnGround).Ground;

    public void StartGame() => _cachedBiggestRadius = Unmeasured;

    public void Tick()
    {
        _cachedCenterPosition = GroundUnder(new Vector2(0.5f));
        _cachedRadius = Vector3.Distance(GroundUnder(Vector2.One), _cachedCenterPosition);
        _cachedBiggestRadius = Math.Max(_cachedBiggestRadius, _cachedRadius);
    }

    private float Measured(ref float radius)
    {
        if (radius <= 0)
            Tick();
        return radius;
    }

    private Vector3 GroundUnder(Vector2 viewport)
    {
        const float Level = 1e-6f;

        var ray = cameras.MainCamera.ViewportRay(viewport);
        return ray.At(MathF.Abs(ray.Direction.Y) < Level ? 0 : -ray.Origin.Y / ray.Direction.Y);
    }
}
