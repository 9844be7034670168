/*
 * Turns the wanted direction into the rotation and velocity of a slime's rigidbody. Each FixedTick
 * closes part of the gap to the wanted speed and heading through Approach, then hands the sideways
 * change in velocity to the animation as a push. Collision events mirror the direction through
 * Bounce, and visibility events set a speed factor. These events are heard only between Initialize
 * and Dispose, and Disable ends the stepping for good.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Eases a slime's speed and heading towards where it wants to go, and bounces it off what is in the way.</summary>
public sealed class SlimeMover(
    SlimeController slime,
    DirectionResolver direction,
    SlimeAnimation animation,
    SlimeStatsProvider stats,
    ActiveSlimesCollection slimes,
    VisibilityModule visibility
) : ISlimeMover
{
    private const float OutOfViewSpeedMultiplier = 3;

    // Big slimes are sluggish.
    private static readonly Curve AgilityBySize = Curve.Linear((1, 7), (29, 1));

    private readonly SlimeReferenceHolder _references = slime.SlimeReferenceHolder;
    private bool _enabled = true;
    private Vector3 _currentForward = Vector3.Forward;
    private Vector3 _targetForward = Vector3.Forward;
    private Vector3 _currentVelocity = Vector3.Forward;
    private float _currentSpeed;
    private float _targetSpeed;
    private float _speedMultiplier = 1;

    /// <summary>The share of the way to the wanted speed and heading that a second covers.</summary>
    public float LerpRate => AgilityBySize.Evaluate(Size) * stats.TurnSpeedMultiplier;

    private float Size => slime.SlimeScale.CurrentScale.Length();
    private Quaternion Heading => Quaternion.LookingAlong(_currentForward with { Y = 0 });

    public void Initialize()
    {
        _references.SlimeCollider.CollisionEnter += BounceOffWall;
        _references.OtherSlimeDetector.TriggerEnter += BounceOffSlime;
        visibility.VisibilityChanged += FollowVisibility;
    }

    public void Dispose()
    {
        _references.SlimeCollider.CollisionEnter -= BounceOffWall;
        _references.OtherSlimeDetector.TriggerEnter -= BounceOffSlime;
        visibility.VisibilityChanged -= FollowVisibility;
    }

    public void FixedTick()
    {
        if (!_enabled)
            return;

        var (oldHeading, oldVelocity) = (Heading, _currentVelocity);
        // A rate of 5 and a step of 0.02 s cover 0.1 of the gap; the clamp keeps a long step from
        // overshooting.
        Approach((LerpRate * Time.Delta).Clamped01);

        _references.Rigidbody.Rotation = Heading;
        // The factor touches only the body's velocity, so the eased speed and the wobble do not
        // jump when visibility changes.
        _references.Rigidbody.Velocity = _speedMultiplier * _currentVelocity;
        // Turned into the old heading's frame, where X is the part to the slime's right; speeding
        // up straight ahead gives 0.
        animation.AddSideSpeed(Quaternion.Inverse(oldHeading).Turn(_currentVelocity - oldVelocity).X);
    }

    public void SetMaxSpeed() => Approach(1);

    public void ResetAccumulatedData()
    {
        _currentForward = _targetForward = slime.Transform.Forward;
        _currentSpeed = _targetSpeed = 0;
        _currentVelocity = Vector3.Zero;
    }

    public void Disable()
    {
        _enabled = false;
        _references.Rigidbody.TakeOutOfPlay();
    }

    private void Approach(float share)
    {
        var wanted = new Vector3(direction.Horizontal, 0, direction.Vertical);
        // With no wanted direction only the target speed drops to 0; the heading keeps easing to
        // the last target.
        if (wanted == Vector3.Zero)
            _targetSpeed = 0;
        else
            (_targetForward, _targetSpeed) = (wanted.Normalized, stats.InitialSpeed + Size);

        _currentSpeed = float.Lerp(_currentSpeed, _targetSpeed, share);
        _currentForward = Vector3.Lerp(_currentForward, _targetForward, share);
        _currentVelocity = Heading.Turn(Vector3.Forward) * _currentSpeed;
    }

    private void BounceOffWall(Collision collision)
    {
        if (collision.Other.Layer == Layers.Walls)
            Bounce(collision.Normal);
    }

    private void BounceOffSlime(Collider detector)
    {
        if (detector.Node.Parent is not { } root || !slimes.ActiveSlimesMap.TryGetValue(root.Id, out var other))
            return;

        // At 40 against 50 only the 40 bounces, and equals do not, unless the other slime's
        // ImmortalCooldownModule reflects.
        if (other.Score > slime.Score || other.RequireModule<ImmortalCooldownModule>().ReflectsDirection)
            Bounce((slime.Transform.Position - root.Position).Ground.Normalized.OnGround);
    }

    private void Bounce(Vector3 normal)
    {
        direction.CollideWithWall(normal);
        // The next Approach overwrites this target with the resolver's direction unless that is
        // zero.
        _targetForward = Vector3.Reflect(_targetForward, normal);
        _currentVelocity = Vector3.Reflect(_currentVelocity, normal);
    }

    private void FollowVisibility() => _speedMultiplier = visibility.IsVisible ? 1 : OutOfViewSpeedMultiplier;
}
