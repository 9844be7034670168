/*
 * Builds the settings dialog and returns one holder with references to its controls. Build opens
 * the popup first, because the canvas and the animator in the holder come from it, then hangs
 * three rows, a back button and a version line on the dialog. Row makes the strip that carries the
 * name field or a switch, and Switch fills such a strip and gives it a smaller holder of its own.
 * No click handler or version string is set here, so the holder is the way to reach them.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The dialog with the player's name and the two switches.</summary>
public static class SettingsScreen
{
    private const int LongestName = 16;
    private const float RowWidth = 820;

    public static SettingsScreenReferenceHolder Build(UiNode canvas)
    {
        var popup = Ui.Popup("Settings", ScreenLayer.Settings, canvas);
        var panel = popup.Dialog(Palette.Violet, Palette.Blue, width: 920, height: 1090);
        panel.Label.Fixed(FixedText.Settings);

        var player = Row(panel, "Player", Icons.Mascot, y: -230);
        var back = panel.BlankButton("Back", Palette.Green).Sized(400, 150).At(Anchor.Bottom, y: 210);
        back.Face.Icon(Icons.Back, 100);

        return popup.Canvas.Node.Add(
            new SettingsScreenReferenceHolderComponent
            {
                Canvas = popup.Canvas,
                Animator = popup.Animator,
                SettingsAnimationCallbacks = popup.Animator.Node.Add<SettingsAnimationCallbacksComponent>(),
                PlayerNameInputField = player.TextField("Name", LongestName, width: 632).At(Anchor.Right, x: -344),
                SoundToggle = Switch(
                    Row(panel, "Sound", Icons.Sound, y: -430),
                    FixedText.Sound,
                    FixedText.SoundOn,
                    FixedText.SoundOff
                ),
                HapticToggle = Switch(
                    Row(panel, "Haptics", Icons.Vibration, y: -630),
                    FixedText.Haptics,
                    FixedText.HapticsOn,
                    FixedText.HapticsOff
                ),
                BackCloseButton = back,
                CloseButton = panel.Closable(),
                VersionText = panel
                    .Text("Version", TextStyles.Body.In(Palette.Lilac).OfSize(36), width: RowWidth)
                    .At(Anchor.Bottom, y: 78),
            }
        );
    }

    /// <summary>
    /// Callers step y by 200 and a row is 172 high, which leaves 28 units between neighbours.
    /// </summary>
    private static Image Row(Placeable panel, string name, Sprite icon, float y) =>
        panel.Entry(name, icon, RowWidth, height: 172).At(Anchor.Top, y: y);

    private static SettingsToggleReferenceHolderComponent Switch(
        Image row,
        FixedText title,
        FixedText on,
        FixedText off
    )
    {
        // Of the row's 820 units the insets leave the title 342. The toggle is 284 wide and
        // centred 170 from the right edge, so it reaches 312 inwards and stays 10 clear of the
        // title.
        row.AddLabel("Title", TextStyles.Heading.FlushLeft.OfSize(56)).Fixed(title).Stretch(left: 156, right: 322);
        var toggle = row.Toggle("Switch").Sized(284, 104).At(Anchor.Right, x: -170);
        // The two captions mirror each other: each is 284 - 22 - 106 = 156 wide and keeps the 106
        // units on the opposite side free.
        toggle.On.AddLabel("State", TextStyles.Caption.OfSize(42)).Fixed(on).Stretch(left: 22, right: 106);
        toggle.Off.AddLabel("State", TextStyles.Caption.OfSize(42)).Fixed(off).Stretch(left: 106, right: 22);
        return row.Node.Add(
            new SettingsToggleReferenceHolderComponent
            {
                Button = toggle.Button,
                EnabledRoot = toggle.On,
                DisabledRoot = toggle.Off,
            }
        );
    }
}
