/*
 * Sweeps a finger along a track on every Tick, faded out or not, while Show and Hide only fade it
 * and Show also restarts the sweep.
 */
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>A finger that sweeps to and fro, to show how the runner is steered.</summary>
public sealed class GuideAnimation(RunnerControlScreenReferenceHolder holder) : PerFrame
{
    private const float SweepSeconds = 2;

    private readonly FadeOnlyShowHideAnimation _fade = new(
        holder.GuideCanvasGroup,
        holder.FadeShowAnimationsSetting,
        holder.FadeHideAnimationsSetting
    );

    private float _sweep;
    private bool _inverted;

    public void Show()
    {
        _fade.Show();
        (_sweep, _inverted) = (0, false);
    }

    public void Hide() => _fade.Hide();

    public void InstantHide()
    {
        _inverted = false;
        PlaceFinger(0);
        _fade.InstantHide();
    }

    public void Tick()
    {
        _fade.Tick();
        // A frame of 0.5 s adds 0.25. The last step may pass 1, so PlaceFinger clamps what the
        // curve gives.
        PlaceFinger(_sweep += Time.Delta / SweepSeconds);
        if (_sweep >= 1)
            (_sweep, _inverted) = (0, !_inverted);
    }

    private void PlaceFinger(float progress)
    {
        var share = holder.PointerDynamic.Evaluate(progress).Clamped01;
        var track = holder.PointerRoot.Rect;
        // On a track that starts at -100 and is 200 wide, a share of 0.25 gives -50, or 50 on the
        // way back.
        holder.Pointer.AnchoredPosition = new(track.Min.X + track.Width * (_inverted ? 1 - share : share), 0);
    }
}
