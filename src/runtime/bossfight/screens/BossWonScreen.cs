using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>Celebrates a beaten boss, and hides itself at the end of its clip.</summary>
public interface BossWonScreen : Screen, Initializable, IDisposable
{
    event Action? Hidden;
}

public sealed class BossWonScreenImpl(UiReferenceHolder ui)
    : AnimatedScreen<BossWonScreenReferenceHolder>(ui.BossWonScreenReferenceHolder),
        BossWonScreen
{
    public event Action? Hidden;

    public override void Hide()
    {
        Showing = false;
        SwitchOff();
        Hidden?.Invoke();
    }

    protected override void OnHidden() => Hide();
}

/// <summary>The scene's side of the victory screen.</summary>
public interface BossWonScreenReferenceHolder : AnimatedScreenReferenceHolder;

public sealed class BossWonScreenReferenceHolderComponent
    : AnimatedScreenReferenceHolderComponent,
        BossWonScreenReferenceHolder;
