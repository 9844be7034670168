namespace Lumbrik.Packages.Views.FPS.Runtime.Utils.FPS;

/// <summary>The colour of the frame rates from a minimum up.</summary>
public readonly record struct FPSColor(Color Color, int MinimumFPS);

/// <summary>The counter's display, as its presenter sees it.</summary>
public interface FPSView
{
    float UnscaledDeltaTime { get; }

    void Deactivate();

    void DisplayHighestFPSLabel(string text, Color color);

    void DisplayAverageFPSLabel(string text, Color color);

    void DisplayLowestFPSLabel(string text, Color color);
}

/// <summary>Three labels with the highest, average and lowest frame rate of the last frames.</summary>
public sealed class FPSDisplayComponent : Component, FPSView, PerFrame
{
    private FPSCounterPresenter _presenter = null!;

    public required int FrameRange { get; init; }
    public required int DeactivationClickAmount { get; init; }

    /// <summary>From the highest minimum down to 0.</summary>
    public required FPSColor[] FpsColors { get; init; }

    public required Label HighestFPSLabel { get; init; }
    public required Label AverageFPSLabel { get; init; }
    public required Label LowestFPSLabel { get; init; }

    public float UnscaledDeltaTime => Time.RealDelta;

    public void Tick() => _presenter.Tick();

    public void OnClick() => _presenter.OnClick();

    public void Deactivate() => Node.Active = false;

    public void DisplayHighestFPSLabel(string text, Color color) => Write(HighestFPSLabel, text, color);

    public void DisplayAverageFPSLabel(string text, Color color) => Write(AverageFPSLabel, text, color);

    public void DisplayLowestFPSLabel(string text, Color color) => Write(LowestFPSLabel, text, color);

    protected override void OnCreate() =>
        _presenter = new FPSCounterPresenterImpl(this, FrameRange, DeactivationClickAmount, FpsColors);

    private static void Write(Label label, string text, Color color) => (label.Text, label.Color) = (text, color);
}
