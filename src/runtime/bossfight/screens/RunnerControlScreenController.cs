/*
 * Opens and closes the lane's touch area and decides when the steering guide appears. Show
 * attaches the input and starts the guide, and Hide detaches the input. The first touch fades the
 * guide through a subscription of its own, which lasts from Initialize to Dispose and does not
 * depend on the input being attached. Tick has to be called each frame for the guide to move and
 * fade.
 */
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>The unseen touch area that steers the runner, with a guide that goes at the first touch.</summary>
public interface RunnerControlScreenController : Screen, Initializable, PerFrame, IDisposable
{
    /// <summary>Silent while the screen is hidden.</summary>
    RunnerInputHandler RunnerInputHandler { get; }
}

public sealed class RunnerControlScreenControllerImpl(UiReferenceHolder ui)
    : PlainScreen<RunnerControlScreenReferenceHolder>(ui.RunnerControlScreenReferenceHolder),
        RunnerControlScreenController
{
    private readonly GuideAnimation _guide = new(ui.RunnerControlScreenReferenceHolder);
    private readonly RunnerInputHandlerImpl _input = new(
        ui.RunnerControlScreenReferenceHolder.RunnerScreenInputHandlerReferenceHolder
    );

    /// <summary>
    /// Set by Show and cleared by a touch, not by Hide, so a guide left untouched is not restarted
    /// when the screen comes back.
    /// </summary>
    private bool _guideShown;

    public RunnerInputHandler RunnerInputHandler => _input;

    public override void Initialize()
    {
        Holder.RunnerScreenInputHandlerReferenceHolder.PointerDown += HideGuide;
        // A Show that came before Initialize has already started the guide, which must then stay
        // visible.
        if (!Showing)
            _guide.InstantHide();
        base.Initialize();
    }

    public override void Show()
    {
        _input.Attach();
        base.Show();
        if (!_guideShown)
            _guide.Show();
        _guideShown = true;
    }

    public override void Hide()
    {
        base.Hide();
        // Detaching also forgets a finger that is still down, so its later moves raise nothing.
        _input.Detach();
    }

    public void Tick() => _guide.Tick();

    public void Dispose()
    {
        _input.Dispose();
        // The holder comes from outside, and its event would otherwise keep this controller
        // referenced.
        Holder.RunnerScreenInputHandlerReferenceHolder.PointerDown -= HideGuide;
    }

    private void HideGuide(PointerEvent pointer)
    {
        // Later touches find the flag cleared and do not start the fade again.
        if (_guideShown)
            _guide.Hide();
        _guideShown = false;
    }
}

/// <summary>The scene's side of the runner's controls.</summary>
public interface RunnerControlScreenReferenceHolder : ScreenReferenceHolder
{
    RunnerScreenInputHandlerReferenceHolder RunnerScreenInputHandlerReferenceHolder { get; }
    CanvasGroup GuideCanvasGroup { get; }
    FadeShowHideAnimationSetting FadeShowAnimationsSetting { get; }
    FadeShowHideAnimationSetting FadeHideAnimationsSetting { get; }

    /// <summary>The rectangle along which the finger sweeps.</summary>
    UiNode PointerRoot { get; }

    /// <summary>The share of the way over the share of a sweep's time.</summary>
    Curve PointerDynamic { get; }

    UiNode Pointer { get; }
}

public sealed class RunnerControlScreenReferenceHolderComponent
    : ScreenReferenceHolderComponent,
        RunnerControlScreenReferenceHolder
{
    public required RunnerScreenInputHandlerReferenceHolder RunnerScreenInputHandlerReferenceHolder { get; init; }
    public required CanvasGroup GuideCanvasGroup { get; init; }
    public required FadeShowHideAnimationSetting FadeShowAnimationsSetting { get; init; }
    public required FadeShowHideAnimationSetting FadeHideAnimationsSetting { get; init; }
    public required UiNode PointerRoot { get; init; }
    public required Curve PointerDynamic { get; init; }
    public required UiNode Pointer { get; init; }
}
