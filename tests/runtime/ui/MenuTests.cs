/*
 * Checks which element a press on the menu lands on, what an upgrade panel writes for each state,
 * and that fixed labels follow the locale. Each test launches a game with the full menu and reads
 * back what the canvas holds, finding elements by node name.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class MenuTests
{
    [Fact]
    public void Presses_reach_the_joystick_everywhere_but_on_a_button()
    {
        using var game = Menus.Launch();
        game.Step();
        var prompt = Centre("Menu/Prompt");
        var card = Centre("Magnet upgrade");
        // The prompt is drawn over the joystick but lets presses through, while the card keeps
        // them.
        Assert.Equal(
            ("Joystick", "Joystick", "Magnet upgrade"),
            (Target(Display.Area.Centre), Target(prompt), Target(card))
        );

        game.Resolve<TapToPlayScreenController>().SetActiveExtraButtons(false);

        // The point was taken while the card was still showing, so the same press now falls
        // through to the joystick.
        Assert.Equal("Joystick", Target(card));
        Assert.False(game.IsShown("Open shop"));

        Vector2 Centre(string name) => game.Screen.Find(name).ScreenRect.Centre;

        string Target(Vector2 point) => game.World.Canvases.TargetAt(point)!.Name;
    }

    [Fact]
    public void A_panel_shows_the_next_grade_its_price_or_an_ad_until_the_last_is_bought()
    {
        using var game = Menus.Launch();
        var panel = game.Resolve<TapToPlayScreenController>().MagnetUpgradePanel;

        panel.SetData(grade: 2, price: 1250, available: true);
        panel.SetAdsViewEnabled(true);
        // The panel is given the current grade and shows the next, so 2 reads as +3. The ad text
        // stands in for the price until the ads view is turned off.
        Assert.Equal(["MAGNET", "FREE", "Lv +3"], Texts());

        panel.SetAdsViewEnabled(false);
        Assert.Equal(["MAGNET", "<sprite=0>1.2K", "Lv +3"], Texts());

        panel.SetData(grade: 3, price: 0, available: false);
        Assert.Equal(["MAGNET", "Lv Max"], Texts());

        // Labels that are switched off stay in the branch, so they are filtered out to leave what
        // the user can read.
        IEnumerable<string> Texts() =>
            game
                .Screen.Find("Magnet upgrade")
                .GetInBranch<Label>()
                .Where(label => label.Enabled)
                .Select(label => label.Text);
    }

    [Fact]
    public void Fixed_labels_speak_the_systems_language()
    {
        using var game = Menus.Launch(new() { Locale = "de" });

        game.Tap("Open settings");

        Assert.Equal("BERÜHRE UM ZU SPIELEN!", game.TextOf("Menu/Prompt"));
        Assert.Equal("NÄHRWERT", game.TextOf("Food upgrade/Title"));
        Assert.Equal("EINSTELLUNGEN", game.TextOf("Settings/Title"));
        Assert.Equal("AN", game.TextOf("Haptics/Switch"));
    }
}
