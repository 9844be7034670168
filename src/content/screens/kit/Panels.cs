namespace Dremmick.Content;

/// <summary>The surfaces that screens are laid out on. Each fills its parent until it is sized.</summary>
public static class Panels
{
    extension(Placeable parent)
    {
        /// <summary>The large sheet of a dialog. A press on it goes no further.</summary>
        public Image Panel(string name, Color color) =>
            parent.AddImage(name, new Plate(color, Corner: 64) { Outline = 9, Lip = 20 }.Sprite).Blocking();

        /// <summary>A glossy tile for something on offer.</summary>
        public Image Card(string name, Color color) =>
            parent.AddImage(
                name,
                new Plate(color, Corner: 42)
                {
                    Outline = 7,
                    Lip = 16,
                    IsGlossy = true,
                }.Sprite
            );

        /// <summary>A line of a table.</summary>
        public Image Plank(string name, Color color) =>
            parent.AddImage(name, new Plate(color, Corner: 30) { Outline = 5, Lip = 8 }.Sprite);

        /// <summary>A flat patch with round ends, or a disc. Its image's colour can be changed.</summary>
        /// <param name="color">Without one, a see-through dark.</param>
        public Image Pill(string name, Color? color = null) => parent.Patch(name, color, Plate.Round);

        /// <summary>A flat patch with round corners. Its image's colour can be changed.</summary>
        /// <param name="color">Without one, a see-through dark.</param>
        public Image Patch(string name, Color? color = null, float corner = 32) =>
            parent.Child(
                name,
                new Image
                {
                    Sprite = new Plate(Color.White, corner).Sprite,
                    Color = color ?? Palette.Ink.WithAlpha(0.55f),
                }
            );

        /// <summary>A swallow-tailed banner with a heading on it.</summary>
        public Captioned Ribbon(string name, Color color, string text = "")
        {
            var cloth = parent.AddImage(name, Pen.Sheet((pen, w, h) => PaintRibbon(pen, w, h, color))).Sized(860, 180);
            var words = cloth.AddLabel("Text", TextStyles.Heading with { Size = 80 }, text);
            return new(cloth.Node, words.Spanning(new(0.16f, 0.27f), new(0.84f, 0.93f)));
        }

        /// <summary>A dark pill with an icon over its left end and a number beside it.</summary>
        public Counter Counter(string name, Sprite icon, string text = "")
        {
            var pill = parent.Pill(name, Ui.Smoke).Sized(270, 80);
            var count = pill.AddLabel("Count", TextStyles.Number with { Size = 52 }, text).Stretch(left: 72, right: 22);
            return new(pill.Node, pill.Icon(icon, 104).At(Anchor.Left, x: 16), count);
        }

        /// <summary>A hollow in a card or panel of the given colour.</summary>
        public Image Recess(string name, Color ground) => parent.Patch(name, ground.Darker(0.48f));

        /// <summary>A hollow that holds one of an offer's goods, with its amount below it.</summary>
        public Counter Well(string name, Color ground, Sprite icon, float width, float height, bool wraps = false)
        {
            var well = parent.Recess(name, ground).Sized(width, height);
            var picture = well.Icon(icon, 0.64f * height).At(Anchor.Top, y: -0.35f * height);
            var amount = well.Text(
                "Amount",
                TextStyles.Number.OfSize(16 + 0.17f * height) with
                {
                    Wraps = wraps,
                },
                width: width - 24
            );
            return new(well.Node, picture, amount.At(Anchor.Bottom, y: 0.2f * height));
        }

        /// <summary>A heading between two rules.</summary>
        public Label Divider(string name, float width)
        {
            var strip = parent.Child(name).Sized(width, 100);
            foreach (var end in new[] { Anchor.Left, Anchor.Right })
                strip.Pill("Rule", Color.White.WithAlpha(0.35f)).Sized(0.27f * width, 10).Pivoted(end).At(end);
            return strip.Heading("Text", width: 0.42f * width);
        }

        /// <summary>A still, soft light for behind an icon. Add it before the icon.</summary>
        public Image Halo(float size)
        {
            var light = parent.Icon(Lights.Glow, size, "Halo");
            light.Alpha = 0.6f;
            return light;
        }

        /// <summary>A slowly turning sunburst for behind a prize. Add it before the prize.</summary>
        public Image Sunburst(float size, Color? color = null)
        {
            var rays = parent.Icon(Lights.Sunburst, size, "Sunburst");
            rays.Color = color ?? Palette.Gold.Lighter(0.6f).WithAlpha(0.8f);
            return rays.Spinning();
        }
    }

    private static void PaintRibbon(Pen pen, float width, float height, Color color)
    {
        const float Ink = 7;
        var (top, bottom, reach) = (0.26f * height, height - 2 * Ink, 0.95f * height);
        foreach (var (end, inwards) in new[] { (2 * Ink, 1), (width - 2 * Ink, -1) })
        {
            var tail = Form.Polygon(
                new(end, top),
                new(end + inwards * reach, top),
                new(end + inwards * reach, bottom),
                new(end, bottom),
                new(end + inwards * 0.22f * height, (top + bottom) / 2)
            );
            pen.Solid(tail.Puffed(3), color.Darker(0.3f), Ink, depth: 10);
        }

        var band = Form.Box(0.55f * height, Ink, width - 1.1f * height, 0.76f * height, 22);
        pen.Solid(band, color, Ink, depth: 13);
    }
}

/// <summary>A piece with one text on it.</summary>
public sealed record Captioned(UiNode Node, Label Label) : Placeable;

/// <summary>An amount beside its icon.</summary>
public sealed record Counter(UiNode Node, Image Icon, Label Label) : Placeable;
