/*
 * Switches the menu, HUD and game screens together, so that callers need not know which of them
 * belong to a phase. ShowMenu and ShowRound are the two ways in, and the HUD goes with the menu,
 * not the round.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Which screens are up in the menu and in a round.</summary>
public sealed class RoundScreens(ScreenController screens, UiReferenceHolder ui, GameProperties properties)
{
    private readonly Canvas _joystickCanvas = ui.Joystick.Node.Get<Canvas>()!;

    public Joystick Joystick => ui.Joystick;
    public GameScreenController Game { get; } = screens.GetScreen<GameScreenController>();

    public void ShowLabels() => screens.Show<SlimesInfoScreenController>();

    public void ShowMenu()
    {
        // Intermission.TryEnd raises TryNum as a round starts, so the extra buttons stay hidden
        // while it is 0.
        screens.Show<TapToPlayScreenController>().SetActiveExtraButtons(properties.TryNum > 0);
        screens.Show<HudScreenController>();
    }

    public void ShowRound()
    {
        screens.GetScreen<HudScreenController>().Hide();
        screens.GetScreen<TapToPlayScreenController>().Hide();
        Game.Show();
    }

    public void HideRound()
    {
        screens.GetScreen<HudScreenController>().Hide();
        Game.Hide();
    }

    public void HideAll() => screens.HideAll();

    /// <summary>
    /// Only the canvas is switched; the joystick's node stays active.
    /// </summary>
    public void SetJoystickEnabled(bool enabled) => _joystickCanvas.Enabled = enabled;
}
