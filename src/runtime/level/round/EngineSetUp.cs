namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Readies the engine for the game scene.</summary>
public static class EngineSetUp
{
    private const int UsualFrameRate = 60;
    private const int HighFrameRate = 90;

    public static void InitializeEngine()
    {
        Resources.UnloadUnused();
        SetUpFps();
        Tweens.Reserve(tweens: 3000, sequences: 400);
        // One finger steers, whatever the kit was set up with: a second must not take the joystick over.
        Application.MultiTouch = false;
    }

    private static void SetUpFps()
    {
        var refreshRate = Application.Host.RefreshRate;
        var target = Math.Ceiling(refreshRate) is >= HighFrameRate and <= int.MaxValue ? HighFrameRate : UsualFrameRate;
        Application.TargetFrameRate = target;
        Log.Info(FormattableString.Invariant($"Choose target FPS: {target}. screen refresh rate = [{refreshRate}]"));
    }
}
