using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>Carries a slime down the lane, and from the finish to its place in the duel.</summary>
public sealed class RunnerSlimeMover(Body body, SlimeAnimation animation) : ISlimeMover, PerFrame
{
    private const float Response = 6;

    private float _sidewaysOwed;
    private float _forwardSpeed;
    private bool _enabled = true;
    private Node? _targetPoint;
    private Vector3 _startPosition;
    private float _moveDuration;
    private float _timer;

    /// <summary>The wanted speed to the right.</summary>
    public float PositionX { get; set; }

    /// <summary>The wanted share of <see cref="Speed"/> along the lane.</summary>
    public float VelocityY { get; set; }

    public float Speed { get; set; } = 14;

    public void Initialize() { }

    public void MoveToTargetPoint(Node point, float duration)
    {
        (_targetPoint, _startPosition, _moveDuration, _timer) = (point, body.Position, duration, 0);
        body.Sleep();
    }

    // Frames and steps do not keep time, so a step takes what all frames since the last one asked for.
    public void Tick()
    {
        _sidewaysOwed += PositionX * Time.Delta;
        _forwardSpeed = VelocityY * Speed;
        if (_targetPoint is { } point)
            WalkTo(point);
    }

    public void FixedTick()
    {
        var wanted = new Vector3(_sidewaysOwed / Time.Delta, 0, _forwardSpeed);
        _sidewaysOwed = 0;
        if (_targetPoint is not null || !_enabled)
            return;

        body.Velocity = Vector3.Lerp(body.Velocity, wanted, (Time.Delta * Response).Clamped01);
        body.Rotation = Quaternion.LookingAlong(body.Velocity);
        animation.AddSideSpeed(body.Velocity.X);
    }

    public void Disable()
    {
        _enabled = false;
        body.TakeOutOfPlay();
    }

    public void ResetAccumulatedData()
    {
        body.Sleep();
        _sidewaysOwed = _forwardSpeed = 0;
    }

    public void SetMaxSpeed() { }

    private void WalkTo(Node point)
    {
        _timer += Time.Delta / _moveDuration;
        var way = point.Position - _startPosition;
        body.Position = _startPosition + way * _timer.Clamped01;
        body.Rotation = Quaternion.LookingAlong(_timer < 1 ? way : Vector3.Forward);
        if (_timer >= 1)
            _targetPoint = null;
    }
}
