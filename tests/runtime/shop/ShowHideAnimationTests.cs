/*
 * Drives the fade-only animation and the full popup animation by hand and checks the pose they
 * finish on. Both tests pass a callback that starts the opposite animation, because the two
 * classes are expected to treat it differently: the fade obeys it and the popup does not. Time
 * moves only through TickForASecond.
 */
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Tests;

public sealed class ShowHideAnimationTests : IDisposable
{
    private static readonly Curve Rising = Curve.Linear((0, 0), (1, 1));
    private static readonly Curve Falling = Curve.Linear((0, 1), (1, 0));

    /// <summary>
    /// Field initialisers run in textual order, so the world exists before the node below is
    /// created.
    /// </summary>
    private readonly HeadlessWorld _world = new();
    private readonly CanvasGroup _group = new UiNode("Popup").Add<CanvasGroup>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_fade_can_be_started_from_a_callback_and_an_instant_hide_drops_the_callback()
    {
        var fade = new FadeOnlyShowHideAnimation(
            _group,
            new() { FadeCurve = Rising, Duration = 0.2f },
            new() { FadeCurve = Falling, Duration = 0.2f }
        );

        fade.Hide(fade.Show);
        TickForASecond(fade.Tick);
        Assert.Equal(1, _group.Alpha);

        // Had the pending callback survived InstantHide, Show would have brought alpha back to 1.
        fade.Hide(fade.Show);
        fade.InstantHide();
        TickForASecond(fade.Tick);
        Assert.Equal(0, _group.Alpha);
    }

    [Fact]
    public void A_popup_ends_on_its_last_pose_and_its_callback_cannot_restart_it()
    {
        var show = new ActionAnimationSetting
        {
            ScaleXCurve = Curve.Constant(2),
            ScaleYCurve = Curve.Constant(3),
            FadeAlphaCurve = Curve.Constant(0.5f),
            PopupAlphaCurve = Rising,
            Duration = 0.2f,
        };
        var setting = new ShowHideAnimationSetting
        {
            ShowAnimationSetting = show,
            HideAnimationSetting = show with { PopupAlphaCurve = Falling },
        };
        var (dimming, panel, calls) = (new UiNode("Dimming").Add<CanvasGroup>(), new UiNode("Panel"), 0);
        var popup = new ShowHideAnimation(dimming, _group, setting, panel);

        popup.Show(() =>
        {
            calls++;
            popup.Hide();
        });
        TickForASecond(popup.Tick);

        // Depth follows the X curve, hence 2, 3, 2. A group alpha of 1 shows that the Hide in the
        // callback had no effect, as Falling would have ended on 0.
        Assert.Equal((1, 0.5f, 1, new Vector3(2, 3, 2)), (calls, dimming.Alpha, _group.Alpha, panel.LocalScale));
    }

    private void TickForASecond(Action tick)
    {
        for (var frame = 0; frame < 60; frame++)
        {
            _world.Step();
            tick();
        }
    }
}
