/*
 * Builds two places where a skin is won: a full page that offers a boss's skin, and a medallion on
 * the reward page with a reveal canvas of its own. Both get their prize from AddPrize, to which
 * they pass an area, a backdrop and three texts. Nothing is clicked or animated from here; the
 * builders return holders with the nodes, buttons and movements that other code drives.
 */
using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Content;

/// <summary>The skins that bosses give up: the offer of a boss's own, and the one that fills over several wins.</summary>
public static class SkinPrizeScreens
{
    /// <summary>
    /// Stays at 1 for the whole movement, so that the wobble changes the skin's scale and nothing
    /// else.
    /// </summary>
    private static readonly Curve Opaque = Curve.Constant(1);

    /// <summary>The skin bounces like the jelly it is, and then holds still to be admired.</summary>
    public static ShowHideAnimationSetting GetSkin { get; } = Wobble();

    /// <summary>
    /// Two movements are handed over: Pops.InAndOut for the page as a whole, and GetSkin for the
    /// moment when the skin is taken.
    /// </summary>
    public static BossSkinProposeScreenReferenceHolder BuildBossOffer(UiNode canvas)
    {
        var offer = Ui.Page("Boss skin offer", ScreenLayer.BossSkinOffer, Palette.Pink, canvas, sunHeight: 0.56f);
        return offer.Canvas.Node.Add(
            new BossSkinProposeScreenReferenceHolderComponent
            {
                Canvas = offer.Canvas,
                Animator = offer.Animator,
                Prize = AddPrize(
                    offer,
                    offer.Backdrop!,
                    FixedText.BossSkinUnlocked,
                    FixedText.BossSkinClaim,
                    FixedText.BossSkinNoThanks
                ),
                ShowHideAnimationSetting = Pops.InAndOut,
                GetSkinSetting = GetSkin,
            }
        );
    }

    /// <summary>Comes last on the reward page, since the reveal covers everything else.</summary>
    public static SkinUnlockHolder AddProgress(Popup page, UiNode showcase, UiNode rewardIcons, UiNode roulette)
    {
        // This one node is handed over three times below, as the progress, the root group and the
        // root transform, so hiding or moving it takes the medallion and the plank along.
        var panel = showcase.Child("Skin progress", new CanvasGroup());
        panel.Sunburst(900);
        var medallion = new Plate(Palette.Violet, Plate.Round) { Outline = 8, Lip = 10 };
        panel.AddImage("Medallion", medallion.Sprite).Sized(470, 480).At(Anchor.Centre, y: 30);
        var skin = panel.Child("Skin").Sized(380).At(Anchor.Centre, y: 56);
        var silhouette = skin.Child("Silhouette", new Image());

        // It is drawn black, which nothing else in the game is: the medallion's violet has to come through.
        silhouette.Node.Add(new CanvasGroup { Alpha = 0.62f });
        // Added after the silhouette and therefore drawn over it. As it fills upwards it covers
        // the dark shape: at a fill of 0.4 the lower 40% is in colour and the rest still dark.
        var colour = skin.Child("Colour", new Image { FillDirection = FillDirection.Upwards });

        var plank = panel.Plank("Progress", Palette.Blue).Sized(640, 96).At(Anchor.Bottom, y: 74);
        // The right inset of 216 keeps the caption off the percent well, which is 184 wide and
        // centred 108 from the edge: 108 + 92 = 200, so 16 remain between them.
        plank.AddLabel("Caption", TextStyles.Heading.OfSize(50)).Stretch(28, 6, 216, 14).Fixed(FixedText.NewSkin);
        var well = plank.Patch("Percent", corner: 22).Sized(184, 64).At(Anchor.Right, x: -108, y: 4);

        var reveal = Canvas.Create("Skin reveal", page.Canvas.Node);
        // The backdrop goes on the canvas itself and fills it, while the prize is kept within the
        // safe area. It also has to come first, or it would cover the prize.
        var backdrop = reveal.Backdrop(Palette.Blue, sunHeight: 0.56f);
        var prize = AddPrize(
            reveal.SafeArea(),
            backdrop,
            FixedText.RewardSkinUnlocked,
            FixedText.RewardSkinClaim,
            FixedText.RewardSkinNoThanks
        );
        // The roulette belongs to the caller and gets a CanvasGroup here, so that it can be faded
        // as one piece.
        return new SkinUnlockHolder(prize)
        {
            Canvas = reveal,
            RewardIcons = rewardIcons,
            SkinProgress = panel.Node,
            RootCanvasGroup = panel,
            RootTransform = panel.Node,
            BottomGroup = roulette.Add<CanvasGroup>(),
            SkinImage = colour,
            OutlineImage = silhouette,
            Counter = well.AddLabel("Text", TextStyles.Number.OfSize(52).In(Palette.Gold)).Stretch(left: 10, right: 10),
        };
    }

    /// <summary>
    /// The three texts share a type, so their order matters: title, claim, decline. The backdrop
    /// gets a group apart from the prize's, which lets the two fade separately.
    /// </summary>
    private static SkinPrizeHolder AddPrize(
        Placeable area,
        Image backdrop,
        FixedText title,
        FixedText claim,
        FixedText decline
    )
    {
        var prize = area.Child("Prize", new CanvasGroup());
        var stage = prize.Child("Stage").Sized(640).At(Anchor.Top, y: -860);
        stage.Sunburst(1200);
        // Scaling starts from the pivot. With it at the foot, a squashed skin stays on its ground
        // instead of shrinking towards its middle.
        var skin = stage.Child("Skin").Pivoted(Anchor.Bottom);
        // A child of the node that is handed over as SkinTransform, so that the bobbing and the
        // wobble move different nodes and do not overwrite each other.
        var picture = skin.Child("Picture", new Image()).Bobbing();
        prize
            .AddLabel("Title", TextStyles.Title with { Wraps = true })
            .Sized(960, 290)
            .At(Anchor.Top, y: -340)
            .Fixed(title);

        var take = prize.AdButton("Claim", Palette.Green).Sized(700, 184).At(Anchor.Bottom, y: 330);
        take.Shining().Pulsing(growth: 0.025f).Label.Fixed(claim);

        // Late, so that a second click on the screen before does not throw the skin away.
        var skip = prize.QuietButton("Pass").At(Anchor.Bottom, y: 140).FadingIn(delay: 0.5f);
        skip.Label.Fixed(decline);

        // A point without size, 60 above the middle of the stage, from which both bursts start. It
        // stays hidden until the holder's user shows it.
        var cheer = prize.Child("Cheer").Sized(0).At(Anchor.Top, y: -800).Hidden();
        cheer.ConfettiBurst();
        cheer.SparkleBurst();
        return new SkinPrizeHolder(
            CanvasGroup: prize,
            FadeCanvasGroup: backdrop.Node.Add<CanvasGroup>(),
            RewardImage: picture,
            SkipButton: skip,
            RewardButton: take,
            SkinRootTransform: prize.Node,
            SkinTransform: skin,
            Particles: cheer
        );
    }

    private static ShowHideAnimationSetting Wobble()
    {
        // The width and the height below work against each other, as in something soft: at 0.08
        // the skin is 1.16 wide and 0.8 high, at 0.2 it is 0.94 wide and 1.16 high. Each swing is
        // smaller than the last, and from 0.58 both rest at 1.
        var across = Curve.Smooth((0, 1), (0.08f, 1.16f), (0.2f, 0.94f), (0.33f, 1.07f), (0.46f, 0.98f), (0.58f, 1));
        var upright = Curve.Smooth((0, 1), (0.08f, 0.8f), (0.2f, 1.16f), (0.33f, 0.93f), (0.46f, 1.03f), (0.58f, 1));
        // Movement takes a single scale curve, so the one for the height is put in afterwards.
        var wobble = Pops.Movement(1.6f, across, Opaque) with { ScaleYCurve = upright };
        // Both curves begin and end at 1, so one movement can serve for showing and hiding, and
        // neither leaves the skin shrunken.
        return new() { ShowAnimationSetting = wobble, HideAnimationSetting = wobble };
    }
}
