/*
 * Builds two popups that offer to play on, one to revive and one for extra time. Both start from
 * an Offer, which makes the shared panel, ribbon, prize spot, perk pill and countdown ring, and
 * then add their own pictures and words. The buttons come last, made by Offer's methods while the
 * returned component is being filled. That component also receives the ring's fill and label, as
 * nothing here runs the countdown.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The two offers to play on for an ad: a prize, what comes with it, and a ring that runs out.</summary>
public static class RoundOffers
{
    public static GameOverScreenReferenceHolder BuildRevive(UiNode canvas)
    {
        var offer = new Offer("Revive offer", canvas, Palette.Red, FixedText.GameOver);
        offer.Prize.Picture(UiSprites.FallenMascot, 380).Bobbing();
        offer.Prize.Icon(Icons.Heart, 160).At(Anchor.Centre, x: 180, y: 100).Turned(-14).Pulsing(0.1f, seconds: 0.7f);
        offer.Perk.Icon(Icons.Bolt, 130).At(Anchor.Left, x: 30);
        offer.Perk.AddLabel("Text", TextStyles.Heading).Stretch(left: 96, right: 40).Fixed(FixedText.DoubleSpeed);

        return offer.Popup.Canvas.Node.Add(
            new GameOverScreenReferenceHolderComponent
            {
                Canvas = offer.Popup.Canvas,
                Animator = offer.Popup.Animator,
                ReviveButton = offer.PayButton("Revive", FixedText.Revive),
                SkipButton = offer.SkipButton(FixedText.ReviveNoThanks),
                ProgressbarFillImage = offer.Ring.Fill,
                TimerText = offer.Ring.Label,
            }
        );
    }

    public static ExtraTimeScreenReferenceHolder BuildExtraTime(UiNode canvas)
    {
        var offer = new Offer("Extra time offer", canvas, Palette.Orange, FixedText.TimesUp);
        offer.Prize.Picture(UiSprites.Stopwatch, 360).Swaying(degrees: 8, seconds: 0.9f);
        var amount = TextStyles.Number.OfSize(88).In(Palette.Gold);
        offer.Perk.Text("Plus", amount.FlushRight, "+", width: 80).At(Anchor.Centre, x: -150);
        // The number is left empty and handed over as BonusText, while the plus and the unit
        // around it are fixed. The three boxes sit side by side in the 600 wide pill, from -190 on
        // the left to 264 on the right.
        var bonus = offer.Perk.Text("Bonus", amount, width: 130).At(Anchor.Centre, x: -52);
        offer
            .Perk.Text("Unit", TextStyles.Heading.FlushLeft, width: 240)
            .At(Anchor.Centre, x: 144)
            .Fixed(FixedText.Sec);

        return offer.Popup.Canvas.Node.Add(
            new ExtraTimeScreenReferenceHolderComponent
            {
                Canvas = offer.Popup.Canvas,
                Animator = offer.Popup.Animator,
                ReviveButton = offer.PayButton("Get extra time", FixedText.Get),
                SkipButton = offer.SkipButton(FixedText.ExtraTimeNoThanks),
                ProgressbarFillImage = offer.Ring.Fill,
                TimerText = offer.Ring.Label,
                BonusText = bonus,
            }
        );
    }

    /// <summary>The frame that both offers fill.</summary>
    private sealed class Offer
    {
        private readonly Captioned _panel;

        public Offer(string name, UiNode canvas, Color ribbon, FixedText title)
        {
            Popup = Ui.Popup(name, ScreenLayer.RoundOffer, canvas);
            _panel = Popup.Dialog(Palette.Violet, ribbon, width: 880, height: 1220).At(Anchor.Centre, y: 50);
            // A point without size, so that pictures of different sizes are centred on the same
            // spot.
            Prize = _panel.Child("Prize").Sized(0).At(Anchor.Top, y: -310).PoppingIn(delay: 0.08f);
            Prize.Sunburst(720);
            // The ribbon has to come forward after the sunburst is added. The burst's centre is
            // 310 below the panel's top and its half size is 360, so it reaches 50 above that edge
            // and would otherwise cover the title.
            _panel.Label.Fixed(title).Node.Parent!.BringToFront();
            Perk = _panel.Pill("Perk").Sized(600, 112).At(Anchor.Top, y: -570).Node;
            Ring = _panel.CountdownRing(size: 280).At(Anchor.Top, y: -800);
        }

        public Popup Popup { get; }
        public UiNode Prize { get; }
        public UiNode Perk { get; }
        public Gauge Ring { get; }

        /// <summary>
        /// Adds a new button on every call, so an offer should call it once; the same holds for
        /// SkipButton.
        /// </summary>
        public Button PayButton(string name, FixedText text)
        {
            var button = _panel.AdButton(name, Palette.Green).Sized(700, 180).At(Anchor.Bottom, y: 156);
            button.Shining().Pulsing(growth: 0.025f).Label.Fixed(text);
            return button;
        }

        public Button SkipButton(FixedText text)
        {
            // The negative offset puts this button below the panel's lower edge, apart from the
            // one that plays the ad.
            var button = _panel.QuietButton("No thanks").At(Anchor.Bottom, y: -100);
            button.Label.Fixed(text);
            return button;
        }
    }
}
