/*
 * Opens and closes the cheats panel by its two buttons, and owns the builder that is filled with
 * cheats. Both showing the screen and opening the panel rebuild the contents, so entries added
 * since the last build appear then.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The button that opens the cheats, and their panel.</summary>
public interface DebugScreenController : Screen, Initializable
{
    CheatsBuilder CheatsBuilder { get; }
}

public sealed class DebugScreenControllerImpl(UiReferenceHolder ui)
    : PlainScreen<DebugScreenReferenceHolder>(ui.DebugScreenReferenceHolder),
        DebugScreenController
{
    public CheatsBuilder CheatsBuilder { get; } = new CheatsBuilderImpl(ui.DebugScreenReferenceHolder);

    public override void Initialize()
    {
        base.Initialize();
        Holder.ShowCheatsButton.SetListener(ShowCheats);
        Holder.CloseCheatsButton.SetListener(HideCheats);
    }

    public override void Show()
    {
        base.Show();
        CheatsBuilder.GenerateUi();
    }

    private void ShowCheats()
    {
        // Built before the root is activated, so the panel opens on the current descriptions.
        CheatsBuilder.GenerateUi();
        Holder.CheatsScreenRoot.Active = true;
    }

    private void HideCheats() => Holder.CheatsScreenRoot.Active = false;
}
