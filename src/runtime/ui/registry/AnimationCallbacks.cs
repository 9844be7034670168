namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The names of a screen's animator states and of the events that its clips raise.</summary>
public static class ScreenAnimation
{
    public const string Show = "Show";
    public const string Middle = "Middle";
    public const string Hide = "Hide";
}

/// <summary>Passes the events of a screen's clips on to its controller.</summary>
public interface AnimationCallbacks
{
    event Action<string>? AnimationFinished;
}

public class AnimationCallbacksComponent : Component, AnimationCallbacks, AnimationListener
{
    public event Action<string>? AnimationFinished;

    public void OnFinished(string payload) => AnimationFinished?.Invoke(payload);

    void AnimationListener.OnAnimationEvent(string payload) => OnFinished(payload);
}
