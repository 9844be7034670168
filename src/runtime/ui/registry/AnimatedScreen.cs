namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>What the scene holds for a screen that its animator brings in and out.</summary>
public interface AnimatedScreenReferenceHolder : ScreenReferenceHolder
{
    Animator Animator { get; }
    AnimationCallbacks AnimationCallbacks { get; }
}

public abstract class AnimatedScreenReferenceHolderComponent
    : ScreenReferenceHolderComponent,
        AnimatedScreenReferenceHolder
{
    public required Animator Animator { get; init; }

    /// <summary>The relay beside the animator, which hears its events.</summary>
    public AnimationCallbacks AnimationCallbacks =>
        Animator.Node.Get<AnimationCallbacks>() ?? Animator.Node.Add<AnimationCallbacksComponent>();
}

/// <summary>A screen that plays "Show" as it appears, and stays on until a clip raises the event "Hide".</summary>
/// <param name="crossFade">The blend into either state, as a fraction of the state's length.</param>
public abstract class AnimatedScreen<THolder>(THolder holder, float crossFade = 0)
    : PlainScreen<THolder>(holder),
        IDisposable
    where THolder : AnimatedScreenReferenceHolder
{
    /// <summary>The "Show" clip runs through to the event "Hide" by itself, and hiding does not cut it short.</summary>
    protected virtual bool EndsItself => false;

    public override void Initialize()
    {
        Holder.AnimationCallbacks.AnimationFinished += OnAnimationEvent;
        base.Initialize();
    }

    public override void Show()
    {
        base.Show();
        Holder.Animator.CrossFade(ScreenAnimation.Show, crossFade);
    }

    public override void Hide()
    {
        Showing = false;
        if (!EndsItself)
            Holder.Animator.CrossFade(ScreenAnimation.Hide, crossFade);
    }

    public virtual void Dispose() => Holder.AnimationCallbacks.AnimationFinished -= OnAnimationEvent;

    /// <summary>The animation covers the game.</summary>
    protected virtual void OnMiddle() { }

    /// <summary>The animation has ended and the canvas is off.</summary>
    protected virtual void OnHidden() { }

    protected virtual void OnAnimationEvent(string payload)
    {
        switch (payload)
        {
            case ScreenAnimation.Middle:
                OnMiddle();
                break;
            case ScreenAnimation.Hide:
                SwitchOff();
                OnHidden();
                break;
        }
    }
}
