/*
 * Puts together the compound controls from buttons, pills, images and labels, and returns records
 * or components that expose the parts to be changed later. The text field and the dropdown share
 * one entry box and differ in icon and behaviour. The bar and the ring both return a Gauge, so
 * code that sets a fill amount and a text can drive either.
 */
namespace Dremmick.Content;

/// <summary>Switches, fields, lists and gauges.</summary>
public static class Controls
{
    private static readonly TextStyle Entry = TextStyles.Heading.Inked.FlushLeft.OfSize(52);

    extension(Placeable parent)
    {
        /// <summary>Starts out on.</summary>
        public Toggle Toggle(string name)
        {
            // Both looks are built on the same face with only the off one hidden, so a switch of
            // state must show one and hide the other.
            var button = parent.BareButton(name).Sized(200, 104);
            return new(
                button,
                Position("On", Palette.Green, side: 1),
                Position("Off", Palette.Grey, side: -1).Hidden()
            );

            UiNode Position(string state, Color color, int side)
            {
                var track = button.Face.AddImage(state, new Plate(color, Plate.Round) { Outline = 7 }.Sprite);
                // The sign turns the offset inwards: side 1 puts the knob 50 left of the right
                // end, side -1 puts it 50 right of the left end.
                track.Icon(ControlArt.SwitchKnob, 104, "Knob").At(side > 0 ? Anchor.Right : Anchor.Left, x: -side * 50);
                return track.Node;
            }
        }

        public TextField TextField(string name, int characterLimit = int.MaxValue, float width = 680)
        {
            var (box, text) = parent.EntryBox(name, Icons.Pencil, width);
            return box.Add(new TextField(text) { CharacterLimit = characterLimit });
        }

        public Dropdown Dropdown(string name, float width = 680)
        {
            var (box, text) = parent.EntryBox(name, Icons.Down, width);
            return box.Add(new Dropdown(text) { ListColor = Palette.Cream, ChosenColor = Palette.Gold });
        }

        /// <summary>A scroll view with a thin bar along its right edge. It fills its parent until it is placed.</summary>
        public ScrollView Scroller(string name)
        {
            var view = ScrollView.Create(name, parent);
            var track = view.Child("Scrollbar").Spanning(Anchor.BottomRight, Anchor.TopRight);
            // Makes a bar 12 wide, 6 in from the right edge and 12 short of the view at top and
            // bottom.
            track.SetOffsets(new(-18, 12), new(-6, -12));
            track.Add(new Scrollbar(view, track.Pill("Handle", Color.White.WithAlpha(0.45f)).Node));
            return view;
        }

        public Gauge ProgressBar(string name, Color color, float width = 720, float height = 68)
        {
            var track = parent.Pill(name, Palette.Ink).Sized(width, height);
            track.Pill("Groove", Palette.Dusk.Darker(0.35f)).Stretch(8);
            // The same inset as the groove, so a full bar covers it exactly: 704 by 52 in the
            // default 720 by 68. The text is added last to stay on top.
            var fill = track.AddImage("Fill", ControlArt.BarFill(color)).Stretch(8);
            return new(track.Node, fill, track.AddLabel("Text", TextStyles.Caption.OfSize(0.58f * height)));
        }

        /// <summary>A ring that fills clockwise, around a number.</summary>
        public Gauge CountdownRing(float size, Color? color = null, string name = "Countdown")
        {
            var track = parent.Icon(ControlArt.RingTrack, size, name);
            // Stretched over the whole track, because the ring's radii match the groove only when
            // both sprites have the same size.
            var fill = track.AddImage("Fill", ControlArt.RingFill(color ?? Palette.Gold)).Stretch();
            fill.FillDirection = FillDirection.Clockwise;
            // Insets of 18% leave the number 64% of the width, within the 74% opening of the ring;
            // both grow with the size.
            var number = track.AddLabel("Text", TextStyles.Number.OfSize(0.42f * size)).Stretch(0.18f * size);
            return new(track.Node, fill, number);
        }

        private Captioned EntryBox(string name, Sprite icon, float width)
        {
            var box = parent
                .AddImage(name, new Plate(Color.White, Corner: 34) { Outline = 7 }.Sprite)
                .Sized(width, 116);
            // The icon covers 28 to 92 from the right edge, so the text's inset of 108 keeps 16
            // clear of it.
            box.Icon(icon, 64).At(Anchor.Right, x: -60);
            return new(box.Node, box.AddLabel("Text", Entry).Stretch(left: 36, right: 108));
        }
    }
}

/// <summary>A switch. Whoever listens to its button shows one of its two looks.</summary>
public sealed record Toggle(Button Button, UiNode On, UiNode Off) : Placeable
{
    /// <summary>
    /// Placing the toggle moves its button, and both looks go along as children of the button's
    /// face.
    /// </summary>
    public UiNode Node => Button.Node;
}

/// <summary>A bar or a ring, moved by its image's fill amount, with a text over it.</summary>
public sealed record Gauge(UiNode Node, Image Fill, Label Label) : Placeable;
