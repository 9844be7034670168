/*
 * Measures the frame rate in windows of FrameRange frames. Each Tick stores one frame, and the one
 * that fills the buffer has EvaluateWindow add the whole window to the running means, the drop
 * count, the lowest rate and any idle measurement. The means take in all frames, while drops and
 * the lowest rate count only when bad-frame recording is on; a pause switches it off, and a chain
 * of one-frame waits begun by OnStart or OnFocus switches it on. The idle methods may run on other
 * threads, so they share a lock with AddIdleWindow.
 */
namespace Lumbrik.Packages.Views.FPS.Runtime.Utils.FPS.Measuring;

/// <summary>Gathers frames into windows that do not overlap, and adds each to the statistics when it is full.</summary>
public sealed class FpsDataSourceImpl(FpsDataSourceView view) : FpsDataSourcePresenter
{
    public const int Undefined = -1;

    private const string CheckOrder =
        "please check your code for executing StartIdleMeasuring() prior to StopIdleMeasuring()";

    private readonly Lock _syncLock = new();
    private readonly int[] _fpsBuffer = new int[view.FrameRange];
    private volatile bool _isMeasuring;
    private int _fpsBufferIndex;
    /// <summary>
    /// True while a wait routine is pending, so that a focus event in the middle of the countdown
    /// does not start a second chain and count frames twice.
    /// </summary>
    private bool _isWaiting;
    private int _frameCounter;
    private Mean _allFrames;
    private Mean _worstFrames;

    public int FramesDropCount { get; private set; }
    public int LowestFps { get; private set; } = Undefined;
    /// <summary>
    /// Holds Undefined until a window ends during an idle measurement, and again after each stop,
    /// so that the next one begins afresh.
    /// </summary>
    public int AverageIdleFps { get; private set; } = Undefined;
    public int AverageFps => _allFrames.Value;
    public int LowestAverageFps => _worstFrames.Value;

    public int LowestFpsCountValue
    {
        get => view.LowestFpsCount;
        set => view.ChangeLowestFpsCountValue(value);
    }

    public void OnStart() => WaitAFrame();

    public void OnPause(bool paused)
    {
        if (paused)
            view.ChangeBadFpsRecordingState(false);
    }

    public void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            WaitAFrame();
    }

    public void OnWaitRoutineEnded()
    {
        _isWaiting = false;
        // With a delay of 3, the first two waits each start another and the third turns recording
        // on; a delay of 0 or 1 still waits one frame.
        if (++_frameCounter < view.FrameCountDelayValueOnResume)
        {
            WaitAFrame();
            return;
        }

        _frameCounter = 0;
        view.ChangeBadFpsRecordingState(true);
    }

    public void Tick()
    {
        // A FrameRange of 0 leaves nothing to index, and the modulo below would divide by zero.
        if (_fpsBuffer.Length == 0)
            return;

        _fpsBuffer[_fpsBufferIndex] = Utils.FrameRateOf(view.UnscaledDeltaTime);
        _fpsBufferIndex = (_fpsBufferIndex + 1) % _fpsBuffer.Length;
        if (_fpsBufferIndex == 0)
            EvaluateWindow();
    }

    public void StartIdleMeasuring()
    {
        lock (_syncLock)
        {
            if (_isMeasuring)
                throw Utils.LogAndCrash($"FPS are already being measured, {CheckOrder}.");

            _isMeasuring = true;
        }
    }

    public int StopIdleMeasuring()
    {
        lock (_syncLock)
        {
            if (!_isMeasuring)
                throw Utils.LogAndCrash($"Nothing was being measured, {CheckOrder}");

            (var measured, AverageIdleFps) = (AverageIdleFps, Undefined);
            _isMeasuring = false;
            return measured;
        }
    }

    private void WaitAFrame()
    {
        if (_isWaiting)
            return;

        _isWaiting = true;
        view.SendRoutine(view.WaitForFrameRoutine());
    }

    private void EvaluateWindow()
    {
        // Ascending order puts the worst frames at the lowest ranks. Sorting in place is harmless
        // to the next window, which overwrites every slot.
        Array.Sort(_fpsBuffer);
        var recording = view.BadFramesRecordingEnabled;
        var window = new Mean();
        for (var rank = 0; rank < _fpsBuffer.Length; rank++)
        {
            var fps = _fpsBuffer[rank];
            window = window.With(fps);
            _allFrames = _allFrames.With(fps);
            if (rank < view.LowestFpsCount)
                _worstFrames = _worstFrames.With(fps);
            if (recording && fps < view.ThresholdFpsValue)
                FramesDropCount++;
        }

        if (recording && (LowestFps == Undefined || _fpsBuffer[0] < LowestFps))
            LowestFps = _fpsBuffer[0];
        // A cheap look without the lock; AddIdleWindow asks again inside it, as a stop may come in
        // between.
        if (_isMeasuring)
            AddIdleWindow(window.Value);
    }

    // Each window weighs as much as all those before it.
    private void AddIdleWindow(int fps)
    {
        lock (_syncLock)
        {
            // Windows of 60, 30 and 30 give 60, then 45, then 37, as the division drops the
            // fraction.
            if (_isMeasuring)
                AverageIdleFps = AverageIdleFps == Undefined ? fps : (AverageIdleFps + fps) / 2;
        }
    }

    private readonly record struct Mean(long Sum, int Count)
    {
        public int Value => Count == 0 ? 0 : (int)(Sum / Count);

        public Mean With(int fps) => new(Sum + fps, Count + 1);
    }
}
