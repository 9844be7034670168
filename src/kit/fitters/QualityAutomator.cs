/*
 * Counts runs of consecutive fast and slow frames, and moves the quality level one step when a run
 * passes the threshold. A frame rate between the two limits ends both runs. A level is barred from
 * later climbs once it has been climbed to or dropped from.
 */
namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Moves the quality level with the frame rate. It never climbs to a level twice, so it cannot see-saw.</summary>
public sealed class QualityAutomator : PerFrame
{
    private const float UpperFrameRate = 57;
    private const float LowerFrameRate = 45;
    private const int SwitchThreshold = 120;
    private const int CountAfterSwitch = -3;

    private readonly HashSet<int> _barredLevels = [];
    private int _fastFrames;
    private int _slowFrames;

    public void Tick()
    {
        var rate = 1 / Time.SmoothDelta;
        _fastFrames = rate > UpperFrameRate ? _fastFrames + 1 : 0;
        _slowFrames = rate < LowerFrameRate ? _slowFrames + 1 : 0;

        var level = Application.QualityLevel;
        // Add comes last because it records as it tests: earlier in the condition it would bar
        // levels never entered.
        if (_fastFrames > SwitchThreshold && level < AppState.BestQuality && _barredLevels.Add(level + 1))
        {
            Log.Info($"Increased quality level to {++Application.QualityLevel}");
            // From -3 the next switch takes 124 fast frames, not 121.
            _fastFrames = CountAfterSwitch;
        }
        else if (_slowFrames > SwitchThreshold && level > 0)
        {
            _barredLevels.Add(level);
            Log.Info($"Decreased quality level to {--Application.QualityLevel}");
            _slowFrames = CountAfterSwitch;
        }
    }
}
