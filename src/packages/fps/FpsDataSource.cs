namespace Lumbrik.Packages.Views.FPS.Runtime.Utils.FPS.Measuring;

/// <summary>The frame rate over the whole run, for code that wants the numbers.</summary>
public interface FpsDataSource
{
    int FramesDropCount { get; }
    int AverageFps { get; }

    /// <summary>-1 until a window has been recorded.</summary>
    int LowestFps { get; }

    /// <summary>The average of every window's worst frames.</summary>
    int LowestAverageFps { get; }

    /// <summary>May be called from any thread, as may its counterpart.</summary>
    void StartIdleMeasuring();

    /// <returns>The frame rate since the start, or -1 if no window has ended since.</returns>
    int StopIdleMeasuring();
}

/// <summary>Tunes the measurement while it runs.</summary>
public interface FpsDataSourceInteractor
{
    int LowestFpsCountValue { get; set; }
}

/// <summary>The measurement, as its component drives it.</summary>
public interface FpsDataSourcePresenter : FpsDataSource, FpsDataSourceInteractor, PerFrame
{
    void OnStart();

    void OnPause(bool paused);

    void OnFocus(bool hasFocus);

    void OnWaitRoutineEnded();
}
