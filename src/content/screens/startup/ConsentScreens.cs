/*
 * Builds three dialogs from shared parts: Dialog makes the frame, Explanation the purpose and the
 * policy link, and Facts the rows of the privacy page. The game's pop-up is handed over as a
 * template that runs PopUp, while BuildLocalViews makes the local form and the privacy page at
 * once and keeps both through changes of scene. Each dialog starts hidden. No click is handled
 * here: the buttons are returned for other code to connect.
 */
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;
using Quorrel.Packages.Localization;

namespace Dremmick.Content;

/// <summary>The game's consent pop-up, the local consent form, and the privacy page that both link to.</summary>
public static class ConsentScreens
{
    private const float Width = 920;
    /// <summary>
    /// Leaves a margin of 60 on each side of the dialog's 920.
    /// </summary>
    private const float Inner = 800;

    private static readonly Sprite EmptyBox = Pen.Icon(pen => pen.Solid(Form.Box(14, 14, 72, 72, 18), Color.White, 6));
    /// <summary>
    /// Has to stand after EmptyBox: static fields are set in the order in which they are written,
    /// and this drawing stamps that sprite. The tick lies over the same box, so swapping the two
    /// sprites does not make the box jump.
    /// </summary>
    private static readonly Sprite TickedBox = Pen.Icon(pen =>
        pen.Stamp(EmptyBox, 50, 50, 100).Stamp(Icons.Tick, 55, 45, 90)
    );

    /// <summary>
    /// Created anew at each read. A dialog keeps the strings it was built with, so a later change
    /// of language does not reach it.
    /// </summary>
    private static ILocalizedUI Texts => QuorrelL10NFactory.Create();

    public static GdprUiSettings PopUpSettings => new() { PopUp = new Template<GdprUiComponent>(PopUp) };

    public static ConsentViewHolder BuildLocalViews(ServiceSettings settings)
    {
        var form = Dialog("Consent form", ScreenLayer.ServiceDialog, Texts.PrivacyNotice, height: 1120);
        var link = Explanation(form.Panel, Icons.Shield, Texts.DataProtection).Link;
        var page = Dialog("Privacy page", ScreenLayer.ServiceDialog, Texts.PrivacyPolicy, height: 1400);
        // The settings are read here once, so the page describes the addresses that were
        // configured when it was built.
        Facts(page.Panel, PrivacyTexts.ForSystemLanguage(), settings);
        Scenes.Keep(form.Root);
        Scenes.Keep(page.Root);

        // PolicyLink counts on Explanation having put a Button on the link's own node; without it
        // the lookup would give null.
        return new ConsentViewHolder
        {
            Form = form.Root,
            Accept = form.Panel.TextButton("Accept", Palette.Green, Texts.Accept).At(Anchor.Bottom, y: 270),
            Decline = form.Panel.QuietButton("Decline", Texts.NotNow).At(Anchor.Bottom, y: 110),
            PolicyLink = link.Node.Get<Button>()!,
            PrivacyPage = page.Root,
            ClosePrivacyPage = page
                .Panel.TextButton("Back", Palette.Green, "OK")
                .Sized(440, 150)
                .At(Anchor.Bottom, y: 140),
        };
    }

    private static GdprUiComponent PopUp(Node? parent)
    {
        var (root, panel, title) = Dialog("Consent pop-up", ScreenLayer.Consent, Texts.DataProtection, height: 1200);
        var (top, link) = Explanation(panel, Icons.Mascot, Texts.ThanksForInstalling);

        // The whole plank is the button, so a click on the text works as well as one on the box.
        // It starts with the empty box, and CheckedOn and CheckedOff are the sprites to swap.
        var accept = panel.Plank("Accept", Color.White).Sized(Inner, 150).At(Anchor.Bottom, y: 350);
        accept.Icon(EmptyBox, 112, "Box").At(Anchor.Left, x: 84, y: 3);
        accept
            .AddLabel("Text", TextStyles.Heading.FlushLeft.OfSize(50), Texts.AcceptTerms)
            .Stretch(left: 160, right: 30, bottom: 6);

        return root.Add(
            new GdprUiComponent
            {
                CheckedOn = TickedBox,
                CheckedOff = EmptyBox,
                TextTitle = title,
                TextTop = top,
                TextBottom = link,
                ButtonAccept = accept.Node.Add(new Button { TargetGraphic = accept }),
                ButtonOk = panel.TextButton("Ok", Palette.Green, "OK").Sized(480, 160).At(Anchor.Bottom, y: 150),
                GdprPanel = panel,
            }
        );
    }

    /// <summary>
    /// Returns the root to show or hide, the panel to fill and the title's label. The root is
    /// hidden already, so the callers add their contents out of sight.
    /// </summary>
    private static (UiNode Root, UiNode Panel, Label Title) Dialog(
        string name,
        ScreenLayer layer,
        string title,
        float height
    )
    {
        var popup = Ui.Popup(name, layer);
        var panel = popup.Dialog(Palette.Violet, Palette.Blue, Width, height, title);
        return (popup.Canvas.Hidden().Node, panel.Node, panel.Label);
    }

    /// <summary>
    /// Everything is placed from the panel's top, which lets dialogs of different heights share it.
    /// The link ends 730 down; what is left below is for the buttons, which the callers place from
    /// the bottom.
    /// </summary>
    private static (Label Top, Label Link) Explanation(UiNode panel, Sprite icon, string heading)
    {
        panel.Icon(icon, 220).At(Anchor.Top, y: -200);
        panel.Heading("Heading", heading, Inner).At(Anchor.Top, y: -360);
        var top = panel
            .Paragraph("Purpose", $"{Texts.GDPR_1}\n{Texts.GDPR_2}", Inner, height: 210)
            .At(Anchor.Top, y: -520);

        var link = panel.Text(
            "Privacy link",
            TextStyles.Heading.In(Palette.Gold).OfSize(46),
            Texts.PrivacyPolicy,
            Inner
        );
        // The label is also the area to click, so it is made 100 high and as wide as the text
        // column, easier to hit than the words alone.
        link.Sized(Inner, 100).At(Anchor.Top, y: -680).Node.Add(new Button { TargetGraphic = link });
        link.Child("Underline", new Underline(link)).Pill("Line", Palette.Gold);
        return (top, link);
    }

    private static void Facts(UiNode panel, PrivacyTexts texts, ServiceSettings settings)
    {
        // One configured address is enough to change the statement. With TestDevicesUrl set and
        // ConsentStatusUrl empty, the page already says that requests are sent.
        var sendsRequests = settings.ConsentStatusUrl is not "" || settings.TestDevicesUrl is not "";
        (string Name, Sprite Icon, string Text)[] facts =
        [
            ("Saved", Icons.Trophy, texts.Saved),
            ("Reported", Icons.Pencil, texts.Reported),
            ("Sent", Icons.Lock, sendsRequests ? texts.OnlyRequestsSent : texts.NothingSent),
        ];

        // The list has 1400 - 130 - 250 = 1020 of the panel's height. Three rows of 320 and two
        // gaps of 24 take 1008, so a fourth fact would need smaller rows or a taller page.
        var list = panel.Column("Facts", spacing: 24).Stretch(top: 130, bottom: 250);
        foreach (var (name, icon, text) in facts)
        {
            var row = list.Entry(name, icon, width: 840, height: 320);
            row.AddLabel("Text", TextStyles.Body.FlushLeft.OfSize(40), text)
                .Stretch(left: 172, top: 20, right: 32, bottom: 20);
        }
    }

    /// <summary>Fits itself under a text once that is on show, so that a hidden one is never laid out.</summary>
    private sealed class Underline(Label label) : Widget
    {
        /// <summary>
        /// Takes the width of the words and not of the label, which is 800 wide whatever it says.
        /// It is measured once, so a text changed later would keep the old line.
        /// </summary>
        protected override void OnCreate() => this.Sized(label.TextRect.Width, 6).At(Anchor.Centre, y: -42);
    }
}
