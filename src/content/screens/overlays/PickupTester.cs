/*
 * Supplies the pickup timers and, outside distribution builds, a hidden panel for changing them.
 * Build takes the usual timers from the tuning and returns them untouched for a distribution
 * build. Otherwise it returns a component that is constructed from them and holds the opener, the
 * panel, two fields and the OK button. Callers get the same type either way and need not know
 * which one they hold.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Packages.Build.Scripts;

namespace Dremmick.Content;

/// <summary>The testers' panel for the pickup timers, opened by a swipe just below the gear.</summary>
public static class PickupTester
{
    /// <summary>A distribution build gets the usual timers and no panel.</summary>
    public static SpawnTimerTester Build(UiNode canvas)
    {
        var usual = BoosterTuning.PickupTimers;
        // The check comes before any node is created, so a distribution build has neither the
        // panel nor the swipe area.
        if (CloudBuildManifestFactory.Create().IsDistributionBuild())
            return usual;

        var screen = Ui.Screen("Pickup tester", ScreenLayer.Debug, canvas);
        // The area has no image, so nothing marks it on the display. Being 200 wide and centred at
        // 100, it starts right at the left edge.
        var opener = screen.Child("Swipe area").Sized(200, 90).At(Anchor.TopLeft, x: 100, y: -260);
        var panel = screen.Panel("Pickup timers", Palette.Dusk).Sized(860, 660).Hidden();
        panel.Heading("Title", "PICKUP TIMERS", width: 760).At(Anchor.Top, y: -84);

        return screen.Node.Add(
            new SpawnTimerTesterComponent(usual)
            {
                Opener = opener.Add<SwipeAdminPanelOpenerComponent>(),
                Panel = panel.Node,
                StartTimerField = SecondsField("First after", usual.StartTimer, y: -220),
                TimerField = SecondsField("Then every", usual.Timer, y: -360),
                OkButton = panel
                    .TextButton("Set timers", Palette.Green, "OK")
                    .Sized(360, 130)
                    .At(Anchor.Bottom, y: 125),
            }
        );

        // Caption and field share one y so that they form a line. The caption ends at 10 and the
        // field starts at 30, counted from the panel's middle.
        TextField SecondsField(string name, float seconds, float y)
        {
            panel.Text($"{name} caption", TextStyles.Body.FlushLeft, $"{name}, s", 380).At(Anchor.Top, x: -180, y);
            var field = panel.TextField(name, characterLimit: 4, width: 340).At(Anchor.Top, x: 200, y);
            // The field shows the rounded value, so a fraction in the usual timers is not visible
            // here.
            field.Text = $"{seconds.Rounded}";
            return field;
        }
    }
}
