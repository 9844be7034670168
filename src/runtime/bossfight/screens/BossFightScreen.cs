/*
 * Show rewinds the text animation, and each Tick moves it on until its progress reaches 1, when
 * the screen raises AnimationFinished and hides. BossFightTextAnimation keeps that progress and
 * turns it into a position and an alpha through the holder's two curves.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>The banner that announces the boss. It plays once for each showing, and hides itself.</summary>
public interface BossFightScreen : Screen, Initializable, PerFrame
{
    event Action<BossFightScreen>? AnimationFinished;
}

public sealed class BossFightScreenImpl(UiReferenceHolder ui)
    : PlainScreen<BossFightScreenReferenceHolder>(ui.BossFightScreenReferenceHolder),
        BossFightScreen
{
    private readonly BossFightTextAnimation _text = new(ui.BossFightScreenReferenceHolder);

    public event Action<BossFightScreen>? AnimationFinished;

    public override void Show()
    {
        base.Show();
        _text.Play();
    }

    public void Tick()
    {
        // Without this check a finished banner would raise AnimationFinished again at each frame
        // while hidden.
        if (!Showing)
            return;

        _text.Tick();
        if (_text.IsPlaying)
            return;

        // Raised before Hide, so listeners run while the banner still counts as showing.
        AnimationFinished?.Invoke(this);
        Hide();
    }
}

/// <summary>Slides the banner's text across while the whole banner fades in and out.</summary>
public sealed class BossFightTextAnimation(BossFightScreenReferenceHolder holder) : PerFrame
{
    /// <summary>
    /// The text runs from -200 to 200: a curve value of 0.5 puts it at 0, and 0.75 at 100.
    /// </summary>
    private const float Reach = 200;

    private float _timer;

    public bool IsPlaying => _timer < 1;

    /// <summary>
    /// Applies the first pose at once, so the banner does not appear for a frame in the pose where
    /// it last ended.
    /// </summary>
    public void Play() => Apply(_timer = 0);

    /// <summary>
    /// The last step can pass 1, so the curves may be asked for a progress such as 1.02.
    /// </summary>
    public void Tick() => Apply(_timer += Time.Delta / holder.Duration);

    private void Apply(float progress)
    {
        var x = float.Lerp(-Reach, Reach, holder.XPositionCurve.Evaluate(progress).Clamped01);
        holder.TextTransform.AnchoredPosition = holder.TextTransform.AnchoredPosition with { X = x };
        holder.CanvasGroup.Alpha = holder.AlphaCurve.Evaluate(progress);
    }
}

/// <summary>The scene's side of the boss's banner. Its curves run over a progress from 0 to 1.</summary>
public interface BossFightScreenReferenceHolder : ScreenReferenceHolder
{
    UiNode TextTransform { get; }
    CanvasGroup CanvasGroup { get; }
    Curve AlphaCurve { get; }
    Curve XPositionCurve { get; }
    /// <summary>
    /// In seconds, and above zero, since Tick divides by it.
    /// </summary>
    float Duration { get; }
}

public sealed class BossFightScreenReferenceHolderComponent
    : ScreenReferenceHolderComponent,
        BossFightScreenReferenceHolder
{
    public required UiNode TextTransform { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required Curve AlphaCurve { get; init; }
    public required Curve XPositionCurve { get; init; }
    public required float Duration { get; init; }
}
