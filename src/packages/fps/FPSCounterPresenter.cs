/*
 * Shows the highest, average and lowest frame rate over a window of recent frames. Each Tick
 * writes one rate into a ring, recomputes the three figures over the whole ring, and sends their
 * texts and colours to the view. Clicks are counted separately and deactivate the view once there
 * are enough of them.
 */
namespace Lumbrik.Packages.Views.FPS.Runtime.Utils.FPS;

/// <summary>Works the counter's display.</summary>
public interface FPSCounterPresenter : PerFrame
{
    void OnClick();
}

/// <summary>Keeps the rates of the last frames in a ring, where a frame yet to come counts as 0.</summary>
public sealed class FPSCounterPresenterImpl : FPSCounterPresenter
{
    private const int MinFPS = 0;
    private const int MaxFPS = 99;

    /// <summary>
    /// The second argument of Range is a count, so this gives 100 texts, "00" to "99". Building
    /// them once saves making new strings on each frame.
    /// </summary>
    private static readonly string[] StringsFrom00To99 =
    [
        .. Enumerable.Range(MinFPS, MaxFPS + 1).Select(fps => $"{fps:00}"),
    ];

    private readonly FPSView _view;
    private readonly int _deactivationClickAmount;
    /// <summary>
    /// Searched from the front, so entries must run from the highest minimum to the lowest. The
    /// caller's array is kept and not copied.
    /// </summary>
    private readonly FPSColor[] _fpsColors;
    private readonly int[] _fpsBuffer;
    private int _fpsBufferIndex;
    private int _timesClicked;

    public FPSCounterPresenterImpl(FPSView fpsView, int frameRange, int deactivationClickAmount, FPSColor[] fpsColors)
    {
        ArgumentNullException.ThrowIfNull(fpsView);
        // The limits of the display also serve for the window's length. 0 is accepted and turns
        // measuring off.
        if (frameRange is < MinFPS or > MaxFPS)
            throw new ArgumentException("Frame range must be from 0 to 99");
        ArgumentNullException.ThrowIfNull(fpsColors);

        (_view, _deactivationClickAmount, _fpsColors) = (fpsView, deactivationClickAmount, fpsColors);
        _fpsBuffer = new int[frameRange];
    }

    public int HighestFPS { get; private set; }
    public int AverageFPS { get; private set; }
    public int LowestFPS { get; private set; }

    public void Tick()
    {
        // An empty ring would make the index step and the average divide by zero.
        if (_fpsBuffer.Length == 0)
            return;

        Record();
        Compute();
        _view.DisplayHighestFPSLabel(TextOf(HighestFPS), ColorOf(HighestFPS, "highest"));
        _view.DisplayAverageFPSLabel(TextOf(AverageFPS), ColorOf(AverageFPS, "average"));
        _view.DisplayLowestFPSLabel(TextOf(LowestFPS), ColorOf(LowestFPS, "lowest"));
    }

    public void OnClick()
    {
        // The count is never reset, so an amount of 3 deactivates on the third click and again on
        // any later one; 0 or less does so on the first.
        if (++_timesClicked >= _deactivationClickAmount)
            _view.Deactivate();
    }

    private void Record()
    {
        _fpsBuffer[_fpsBufferIndex] = Utils.FrameRateOf(_view.UnscaledDeltaTime);
        // Wraps to the oldest entry: with a length of 3 the index runs 0, 1, 2, 0.
        _fpsBufferIndex = (_fpsBufferIndex + 1) % _fpsBuffer.Length;
    }

    private void Compute()
    {
        // Lowest starts at the largest integer so that the first rate replaces it, and the sum is
        // a long to avoid overflow. The average drops its fraction: 59 and 60 give 119 / 2 = 59.
        // Slots not yet filled pull the average down and hold the lowest at 0.
        var (highest, lowest, sum) = (0, int.MaxValue, 0L);
        foreach (var fps in _fpsBuffer)
            (highest, lowest, sum) = (Math.Max(highest, fps), Math.Min(lowest, fps), sum + fps);

        (HighestFPS, AverageFPS, LowestFPS) = (highest, (int)(sum / _fpsBuffer.Length), lowest);
    }

    /// <summary>
    /// A rate of 144 shows as "99", while the property and the colour still use 144.
    /// </summary>
    private static string TextOf(int fps) => StringsFrom00To99[Math.Clamp(fps, MinFPS, MaxFPS)];

    /// <summary>
    /// With minimums 60, 30 and 0, a rate of 45 passes over the first and takes the second. The
    /// last entry needs a minimum of 0 or less, since the lowest rate is 0 until the ring is full
    /// and would otherwise end in the exception.
    /// </summary>
    private Color ColorOf(int fps, string label)
    {
        foreach (var (color, minimum) in _fpsColors)
        {
            if (minimum <= fps)
                return color;
        }

        throw new ArgumentException($"Incorrect {label} FPS color state");
    }
}
