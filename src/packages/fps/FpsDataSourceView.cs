using System.Collections;

namespace Lumbrik.Packages.Views.FPS.Runtime.Utils.FPS.Measuring;

/// <summary>The measuring component, as its presenter sees it.</summary>
public interface FpsDataSourceView
{
    /// <summary>How many of a window's worst frames count towards the average of the worst.</summary>
    int LowestFpsCount { get; }

    /// <summary>A frame below this rate counts as dropped.</summary>
    int ThresholdFpsValue { get; }

    /// <summary>The frames after a start or a return in which no drop is held against the game.</summary>
    int FrameCountDelayValueOnResume { get; }

    /// <summary>The frames in a window.</summary>
    int FrameRange { get; }

    bool BadFramesRecordingEnabled { get; }
    float UnscaledDeltaTime { get; }

    IEnumerator WaitForFrameRoutine();

    void SendRoutine(IEnumerator routine);

    void ChangeBadFpsRecordingState(bool enabled);

    void ChangeLowestFpsCountValue(int count);
}

/// <summary>Holds the settings of the measurement, and feeds it frames and the player's comings and goings.</summary>
public sealed class FpsDataSourceComponent(int lowestFpsCountValue) : Component, FpsDataSourceView, PerFrame
{
    public int LowestFpsCount { get; private set; } = lowestFpsCountValue;
    public required int ThresholdFpsValue { get; init; }
    public required int FrameCountDelayValueOnResume { get; init; }
    public required int FrameRange { get; init; }

    public bool BadFramesRecordingEnabled { get; private set; }
    public float UnscaledDeltaTime => Time.RealDelta;
    public FpsDataSourcePresenter Presenter { get; private set; } = null!;

    public void Tick() => Presenter.Tick();

    public IEnumerator WaitForFrameRoutine()
    {
        yield return null;
        Presenter.OnWaitRoutineEnded();
    }

    public void SendRoutine(IEnumerator routine) => StartRoutine(routine);

    public void ChangeBadFpsRecordingState(bool enabled) => BadFramesRecordingEnabled = enabled;

    public void ChangeLowestFpsCountValue(int count) => LowestFpsCount = count;

    protected override void OnCreate() => Presenter = new FpsDataSourceImpl(this);

    protected override void OnFirstFrame() => Presenter.OnStart();

    protected override void OnEnable()
    {
        Application.PauseChanged += Presenter.OnPause;
        Application.FocusChanged += Presenter.OnFocus;
    }

    protected override void OnDisable()
    {
        Application.PauseChanged -= Presenter.OnPause;
        Application.FocusChanged -= Presenter.OnFocus;
    }
}
