namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Where a slime wants to go.</summary>
public interface DirectionResolver : SlimeModule, PerFrame
{
    /// <summary>Along the world's z.</summary>
    float Vertical { get; }

    /// <summary>Along the world's x.</summary>
    float Horizontal { get; }

    void StopMoving();
    void StartMoving();

    /// <summary>From now on, and for good, the slime runs the way it faces.</summary>
    void ForceMoveForward();

    /// <param name="normal">Points away from the wall, or from the slime that bounced this one.</param>
    void CollideWithWall(Vector3 normal);
}

/// <summary>The player's direction: the joystick's, kept when the finger lifts.</summary>
public sealed class DirectionResolverImpl(Joystick joystick, Node transform) : DirectionResolver
{
    private Vector2 _direction = Vector2.UnitY;
    private Rebound _rebound;
    private bool _moving;
    private bool _forceMovingForward;

    public float Vertical => Wanted.Y;
    public float Horizontal => Wanted.X;

    private Vector2 Wanted => _forceMovingForward ? transform.Forward.Ground : _direction;

    public void StopMoving() => _moving = false;

    public void StartMoving() => (_moving, _direction) = (true, Vector2.UnitY);

    public void ForceMoveForward() => _forceMovingForward = true;

    public void CollideWithWall(Vector3 normal) => _direction = _rebound.Begin(_direction.OnGround, normal).Ground;

    public void Tick()
    {
        if (_rebound.HoldsThisFrame())
            return;

        var tilt = joystick.Direction.Normalized;
        if (!_moving)
            _direction = Vector2.Zero;
        else
            _direction = tilt == Vector2.Zero ? _direction.Normalized : tilt;
    }
}
