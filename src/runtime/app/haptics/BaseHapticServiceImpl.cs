/*
 * Decides which haptic calls reach the pattern set. One-shot patterns must pass TakeTurn, which
 * checks the switch and, when throttled, the frames that Tick has counted since the last pattern.
 * The service is off until SetActive turns it on.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Lets patterns through while switched on. When throttled, it drops those that follow too closely.</summary>
public abstract class BaseHapticServiceImpl(Haptic haptic, bool isThrottled) : HapticService
{
    private const int QuietFrames = 3;

    private bool _enabled;
    private int _framesPassed;

    public void ShredCube()
    {
        if (TakeTurn())
            haptic.ShredCube();
    }

    public void MakeCut(int cutLevel) { }

    public void TapToContinue()
    {
        if (TakeTurn())
            haptic.TapToContinue();
    }

    public void StopContinuous()
    {
        if (_enabled)
            haptic.StopContinuous();
    }

    public void Click()
    {
        if (TakeTurn())
            haptic.Click();
    }

    public void Failure()
    {
        if (TakeTurn())
            haptic.Failure();
    }

    public void DefaultedToClassicCameraMode()
    {
        if (TakeTurn())
            haptic.DefaultedToClassicCameraMode();
    }

    public void Success()
    {
        if (TakeTurn())
            haptic.Success();
    }

    /// <summary>
    /// Ignores the switch, so it still gets through after the service was turned off.
    /// </summary>
    public void Stop() => haptic.StopContinuous();

    public void SetActive(bool enabled) => _enabled = enabled;

    public void Tick()
    {
        if (_enabled)
            _framesPassed++;
    }

    private bool TakeTurn()
    {
        // With QuietFrames at 3, a count of 3 is refused and 4 is let through. A refusal leaves
        // the count alone, so repeated requests do not lengthen the wait.
        if (!_enabled || (isThrottled && _framesPassed <= QuietFrames))
            return false;

        _framesPassed = 0;
        return true;
    }
}
