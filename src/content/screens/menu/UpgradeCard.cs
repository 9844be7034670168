/*
 * Describes an upgrade card as data and builds its nodes from that. The four static cards differ
 * just in name, colour, icon and texts, and AddTo turns one of them into a button under the given
 * row. Two tags share the same spot at the bottom, one for a price and one for an ad, and the
 * returned holder exposes both so that they can be swapped. LastGradeLook then follows the price
 * label frame by frame and sets the arrow and the crown to match.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The look of one upgrade on the menu. The whole card is its buy button.</summary>
public sealed record UpgradeCard(string Name, Color Color, Sprite Icon, FixedText Title, FixedText Free)
{
    public const float Height = 392;
    private const float Width = 250;

    public static readonly UpgradeCard Speed = new(
        "Speed upgrade",
        Palette.Blue,
        Icons.Bolt,
        FixedText.SpeedUp,
        FixedText.SpeedUpFree
    );
    public static readonly UpgradeCard Level = new(
        "Level upgrade",
        Palette.Violet,
        Icons.LevelUp,
        FixedText.StartLevel,
        FixedText.StartLevelFree
    );
    public static readonly UpgradeCard Magnet = new(
        "Magnet upgrade",
        Palette.Pink,
        Icons.Magnet,
        FixedText.Magnet,
        FixedText.MagnetFree
    );
    public static readonly UpgradeCard Food = new(
        "Food upgrade",
        Palette.Orange,
        Icons.Food,
        FixedText.FoodValue,
        FixedText.FoodValueFree
    );

    /// <summary>
    /// The arrow crouches, leaps and lands: at 0.15 it is wide and flat (1.15 by 0.82), at 0.35
    /// narrow and tall (0.9 by 1.12), and it peaks at 14 units at 0.45. Each curve ends on the
    /// value it starts from, so a replay joins without a jump.
    /// </summary>
    private static readonly ArrowAnimationSetting Hop = new()
    {
        MoveYCurve = Curve.Smooth((0, 0), (0.15f, -3), (0.45f, 14), (0.75f, -2), (1, 0)),
        ScaleXCurve = Curve.Smooth((0, 1), (0.15f, 1.15f), (0.35f, 0.9f), (0.75f, 1.1f), (1, 1)),
        ScaleYCurve = Curve.Smooth((0, 1), (0.15f, 0.82f), (0.35f, 1.12f), (0.75f, 0.9f), (1, 1)),
        Duration = 1.2f,
    };

    public UpgradePanelReferenceHolder AddTo(Placeable row)
    {
        var card = row.BlankButton(Name, Color, corner: 42).Sized(Width, Height);
        var face = card.Face;
        face.Legend("Title", size: 33, width: Width - 24).Fixed(Title).At(Anchor.Top, y: -46);
        face.Pill("Halo", Color.White.WithAlpha(0.3f)).Sized(144).At(Anchor.Top, y: -150).Icon(Icon, 132);

        var paid = Tag(face, "Paid", Palette.Green);
        var price = paid.AddLabel("Price", TextStyles.Number.OfSize(46)).Stretch(left: 14, right: 14, bottom: 8);
        var arrow = face.Icon(Icons.LevelUp, 58, "Arrow").At(Anchor.Top, x: 76, y: -200).Node;
        // The crown is a child of the paid tag, so it can appear only while that tag is active.
        // Hiding the whole tag for the last grade would hide the crown too; switching off just the
        // price label brings it out.
        card.Node.Add(
            new LastGradeLook(
                price,
                arrow,
                paid.Icon(Icons.Crown, 68, "Complete").At(Anchor.Centre, y: 4).Hidden().Node
            )
        );

        // Starts hidden, because it lies exactly over the paid tag: both come from Tag with the
        // same placement.
        var forAd = Tag(face, "For an ad", Palette.Gold).Hidden();
        forAd.Icon(Icons.PlayBadge, 58, "Play badge").At(Anchor.Left, x: 26, y: 4);
        // The badge is 58 wide and centred at 26, so it ends at 55 and the text starts just after
        // it. The bottom inset of 8 lifts the text's middle by 4, in line with the badge's y of 4.
        forAd.AddLabel("Free", TextStyles.Caption.OfSize(40)).Fixed(Free).Stretch(left: 56, right: 10, bottom: 8);

        return card.Node.Add(
            new UpgradePanelReferenceHolderComponent
            {
                Canvas = card.Node.Add<Canvas>(),
                BuyButton = card,
                GradeText = face.Caption("Grade").At(Anchor.Top, y: -246),
                PriceText = price,
                PayedView = paid.Node,
                AdsView = forAd.Node,
                ArrowRectTransform = arrow,
                ArrowAnimationSetting = Hop,
            }
        );
    }

    /// <summary>
    /// The inset of 14 on both sides makes the tag 250 - 28 = 222 wide on a card.
    /// </summary>
    private static Image Tag(UiNode face, string name, Color color)
    {
        var plate = new Plate(color, Corner: 30)
        {
            Outline = 6,
            Lip = 10,
            IsGlossy = true,
        };
        return face.AddImage(name, plate.Sprite).Across(Anchor.Bottom, 90, y: 12, inset: 14);
    }

    /// <summary>The last grade switches the price off, so a crown takes its place and the arrow goes.</summary>
    private sealed class LastGradeLook(Label price, UiNode arrow, UiNode crown) : Component, PerFrame
    {
        /// <summary>
        /// Reads the label's own Enabled flag each frame, so code that changes the price needs no
        /// call to this class. Arrow and crown are opposites, and a value set on either from
        /// elsewhere lasts only until the next tick.
        /// </summary>
        public void Tick() => (arrow.Active, crown.Active) = (price.Enabled, !price.Enabled);
    }
}
