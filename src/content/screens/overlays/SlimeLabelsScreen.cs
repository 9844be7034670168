/*
 * Prepares the canvas for slime labels and the template that they are made from. Build returns
 * both in a holder, with the canvas node as the parent for labels, and BuildLabel lays out one
 * label with its name, score and scaling curves. The size and the curves are shared static values,
 * so a change to one of them reaches all labels.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The name and the score over each slime's head.</summary>
public static class SlimeLabelsScreen
{
    private const float NameScale = 0.76f;

    private static readonly Vector2 LabelSize = new(330, 104);
    private static readonly TextStyle Lettering = TextStyles.Caption.OfSize(45);
    private static readonly Curve Pop = Curve.Smooth((0, 1), (0.35f, 1.16f), (1, 1));
    /// <summary>
    /// Growth flattens out: the factor gains 0.38 between ratios 0 and 1 but only 0.16 from 1 to
    /// 2.5. A ratio of 0.5 gives 1.07. It serves as both the scale and the font curve, which keeps
    /// the text in proportion to its box.
    /// </summary>
    private static readonly Curve SizeByRatio = Curve.Linear((0, 0.88f), (1, 1.26f), (2.5f, 1.42f));

    public static SlimesInfoScreenReferenceHolder Build(UiNode canvas)
    {
        var screen = Ui.Screen("Slime labels", ScreenLayer.SlimeLabels, canvas).Canvas;
        return screen.Node.Add(
            new SlimesInfoScreenReferenceHolderComponent
            {
                Canvas = screen,
                UiPlayerInfoReferenceHolderRoot = screen.Node,
                UiPlayerInfoReferenceHolderTemplate = Template.Ui("Slime label", BuildLabel),
            }
        );
    }

    private static UiPlayerInfoReferenceHolderComponent BuildLabel(UiNode label)
    {
        // The bottom pivot makes a label grow upwards when it is resized, so its lower edge stays
        // where it was placed.
        label.Sized(LabelSize.X, LabelSize.Y).Pivoted(Anchor.Bottom);

        // Both lines are given one font size, so it is the name's box that is scaled down.
        var name = label.AddLabel("Name", Lettering).Spanning(new(-0.15f, 0.46f), new(1.15f, 1.14f));
        // The box spans 1.3 of the label's width, 429 units, and shrinks to about 326, so the name
        // still gets nearly the full 330. Its height share of 0.68 equals that of the score, so a
        // change to either span or to the scale needs a look at the others.
        name.Node.LocalScale = new Vector3(NameScale);
        name.IsLiteral = true;

        return label.Add(
            new UiPlayerInfoReferenceHolderComponent
            {
                Canvas = label.Add<Canvas>(),
                RectTransform = label,
                RectTransformDefaultSize = LabelSize,
                NameText = name,
                ScoreText = label.AddLabel("Score", Lettering).Spanning(Anchor.BottomLeft, new(1, 0.68f)),
                ScaleCurve = Pop,
                ScaleDuration = 0.2f,
                RelativeScaleCurve = SizeByRatio,
                RelativeScaleFontCurve = SizeByRatio,
            }
        );
    }
}
