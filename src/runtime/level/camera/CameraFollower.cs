using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Keeps the camera over the player, and backs it off in steps as the score grows.</summary>
public interface CameraFollower : AfterFrame, Initializable, IDisposable
{
    void SetScore(int score);

    void StopFollowing();

    /// <summary>The rig glides over to the target.</summary>
    void SetFollowerTarget(Node? target);

    void SetFollowerTargetInstant(Node? target);

    /// <summary>Switching the arena's camera off hands the view to another.</summary>
    void SetActiveGameVirtualCamera(bool active);

    /// <summary>Undoes the zoom, but remembers the score that led to it.</summary>
    void Reset();

    /// <summary>Jumps to the end of the zoom that is under way.</summary>
    void ForceUpdatePosition();
}

public sealed class CameraFollowerImpl(CameraReferenceHolder rig, SlimeScaleCalculator scales) : CameraFollower
{
    private const float LerpRate = 15;
    private const float ZoomSeconds = 0.5f;
    private const float LeastDistance = 5;
    private const float DistancePerScale = 1.05f * 9;
    private const int None = -1;

    // csharpier-ignore
    private static readonly int[] CameraSteps =
    [
        1, 60, 200, 350, 500, 750, 1000, 1300, 1500, 1700, 2000, 2300,
        2500, 2700, 3000, 3300, 3500, 3700, 4000, 5300, 6500, 7700, 8000,
    ];

    private readonly Node _transform = rig.CameraTransform;
    private readonly Vector3 _startPosition = rig.CameraTransform.LocalPosition;
    private Vector3 _resultLocalPosition = rig.CameraTransform.LocalPosition;
    private Node? _followTarget;
    private int _currentScore = None;
    private int _currentStep = None;

    public void Initialize()
    {
        rig.CameraEventsHolder.Destroyed += LetGoOfRig;
        SetActiveGameVirtualCamera(true);
        ForceUpdatePosition();
    }

    public void Dispose()
    {
        LetGoOfRig(rig.CameraEventsHolder);
        _followTarget = null;
        _resultLocalPosition = _startPosition;
        _currentScore = _currentStep = None;
    }

    public void LateTick()
    {
        if (_followTarget is not { IsGone: false })
            return;

        var root = rig.MainTransform;
        root.Position = Vector3.Lerp(root.Position, _followTarget.Position, (Time.Delta * LerpRate).Clamped01);
    }

    // The last step is for good: a score that falls again does not bring the camera back in.
    public void SetScore(int score)
    {
        if (score != _currentScore && _currentStep != CameraSteps[^1])
            ZoomTo(StepFor(score));
        _currentScore = score;
    }

    public void StopFollowing() => SetFollowerTarget(null);

    public void SetFollowerTarget(Node? target)
    {
        _followTarget = target;
        rig.PositionConstraint.Enabled = false;
    }

    public void SetFollowerTargetInstant(Node? target)
    {
        SetFollowerTarget(target);
        if (target is not null)
            rig.MainTransform.Position = target.Position;
    }

    public void SetActiveGameVirtualCamera(bool active) => rig.GameVirtualCameraObject.Active = active;

    public void Reset() => _transform.LocalPosition = _resultLocalPosition = _startPosition;

    public void ForceUpdatePosition()
    {
        Tweens.Kill(_transform);
        _transform.LocalPosition = _resultLocalPosition;
    }

    private static int StepFor(int score)
    {
        var index = CameraSteps.AsSpan().IndexOfAnyInRange(score, int.MaxValue);
        return index < 0 ? CameraSteps[^1] : CameraSteps[index];
    }

    private void LetGoOfRig(CameraEventsHolder events)
    {
        events.Destroyed -= LetGoOfRig;
        Tweens.Kill(_transform);
    }

    private void ZoomTo(int step)
    {
        _currentStep = step;
        var distance = scales.GetScale(step) * DistancePerScale + LeastDistance;
        _resultLocalPosition = _startPosition - _transform.Forward * distance;
        Tweens.Kill(_transform);
        Tweens.MoveLocal(_transform, _resultLocalPosition, ZoomSeconds);
    }
}
