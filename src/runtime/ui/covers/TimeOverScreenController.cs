namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The banner that ends a round, and covers the swap from the arena to the lane.</summary>
public interface TimeOverScreenController : Screen, Initializable, IDisposable
{
    event Action<TimeOverScreenController>? ScreenHidden;

    /// <summary>Nothing of the game can be seen.</summary>
    event Action<TimeOverScreenController>? Middle;
}

public sealed class TimeOverScreenControllerImpl(UiReferenceHolder ui)
    : AnimatedScreen<TimeOverScreenReferenceHolder>(ui.TimeOverScreenReferenceHolder),
        TimeOverScreenController
{
    public event Action<TimeOverScreenController>? ScreenHidden;
    public event Action<TimeOverScreenController>? Middle;

    protected override bool EndsItself => true;

    protected override void OnMiddle() => Middle?.Invoke(this);

    protected override void OnHidden() => ScreenHidden?.Invoke(this);
}
