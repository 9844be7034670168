using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>A canvas in its layer. Pieces that are added to the screen go into the area above the banner.</summary>
public class UiScreen : Placeable
{
    internal UiScreen(string name, ScreenLayer layer, Placeable? parent, Image? backdrop)
    {
        Canvas = Canvas.Create(name, parent?.Node, (int)layer);
        Backdrop = backdrop is null ? null : Canvas.Child(nameof(Backdrop), backdrop).Blocking();
        Node = Canvas.SafeArea();
    }

    /// <summary>The screen's root. It spans the whole display, for what has to reach under the banner.</summary>
    public Canvas Canvas { get; }

    public Image? Backdrop { get; }
    public UiNode Node { get; }
}

/// <summary>A screen whose animator has the states "Show" and "Hide", and raises "Hide" at the end of the latter.</summary>
public sealed class Popup : UiScreen
{
    private static readonly AnimatorController ShowAndHide = new(
        new AnimatorState(ScreenAnimation.Show, Pops.In.Duration)
        {
            Tracks =
            [
                // Never quite invisible, since an invisible group would let a press through.
                Track.GroupAlpha(Curve.Linear((0, 0.1f), (0.45f, 1))),
                Track.Scale(Pops.In.ScaleXCurve).On(Ui.Content),
            ],
        },
        new AnimatorState(ScreenAnimation.Hide, Pops.Out.Duration)
        {
            Tracks = [Track.GroupAlpha(Pops.Out.FadeAlphaCurve), Track.Scale(Pops.Out.ScaleXCurve).On(Ui.Content)],
            Events = [new(1, ScreenAnimation.Hide)],
        }
    );

    internal Popup(string name, ScreenLayer layer, Placeable? parent, Image backdrop)
        : base(name, layer, parent, backdrop)
    {
        Group = Canvas.Node.Add<CanvasGroup>();
        Animator = Canvas.Node.Add(new Animator { Controller = ShowAndHide });
    }

    public CanvasGroup Group { get; }
    public Animator Animator { get; }

    /// <summary>Pops it in, for a dialog that no screen controller runs.</summary>
    public void Open()
    {
        if (Canvas.Node.Get<AnimationCallbacks>() is null)
            Canvas.Node.Add<AnimationCallbacksComponent>().AnimationFinished += _ => Canvas.Hidden();

        Canvas.Node.Active = true;
        Animator.Play(ScreenAnimation.Show);
    }

    /// <summary>Pops out what <see cref="Open"/> has popped in.</summary>
    public void Close() => Animator.Play(ScreenAnimation.Hide);
}
