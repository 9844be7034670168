namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The curtain that the restart runs behind.</summary>
public interface TransitionScreen : Screen, Initializable, IDisposable
{
    event Action? GameHiddenNow;

    /// <summary>Lets the curtain open. Until then it stays closed.</summary>
    void ReadyForHide();
}

public sealed class TransitionScreenImpl(UiReferenceHolder ui)
    : AnimatedScreen<TransitionScreenReferenceHolder>(ui.TransitionScreenReferenceHolder),
        TransitionScreen
{
    public event Action? GameHiddenNow;

    protected override bool EndsItself => true;

    public override void Show()
    {
        base.Show();
        Holder.Animator.ResetTrigger(ScreenAnimation.Hide);
    }

    public void ReadyForHide() => Holder.Animator.SetTrigger(ScreenAnimation.Hide);

    protected override void OnMiddle() => GameHiddenNow?.Invoke();
}

/// <summary>The scene's side of the curtain.</summary>
public interface TransitionScreenReferenceHolder : AnimatedScreenReferenceHolder;

public sealed class TransitionScreenReferenceHolderComponent
    : AnimatedScreenReferenceHolderComponent,
        TransitionScreenReferenceHolder;
