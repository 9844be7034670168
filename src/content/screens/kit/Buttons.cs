namespace Dremmick.Content;

/// <summary>The game's buttons. Each comes at its usual size, and its contents follow when it is given another.</summary>
public static class Buttons
{
    private const float WideWidth = 600;
    private const float WideHeight = 170;

    extension(Placeable parent)
    {
        /// <summary>An empty slab; fill its face. It also serves as a card that can be tapped.</summary>
        public ChunkyButton BlankButton(string name, Color color, float corner = 44, float lip = 16) =>
            parent
                .Pressable(
                    name,
                    new Plate(color, corner)
                    {
                        Outline = 7,
                        Lip = lip,
                        IsGlossy = true,
                    }
                )
                .Sized(WideWidth, WideHeight);

        /// <summary>A button without a slab, for a picture or words that can be tapped. It fills its parent.</summary>
        public ChunkyButton BareButton(string name) => parent.Pressable(name, plate: null);

        public LabelledButton TextButton(string name, Color color, string text = "", TextStyle? style = null) =>
            parent.BlankButton(name, color).Labelled(style ?? TextStyles.Number, text);

        /// <summary>A small button for a price, with a coin in front of it if the text asks for one.</summary>
        public LabelledButton PriceButton(string name, Color color, string text = "", TextStyle? style = null) =>
            parent
                .BlankButton(name, color, corner: 30, lip: 11)
                .Sized(220, 96)
                .Labelled(style ?? TextStyles.Number.OfSize(46), text);

        /// <summary>A button that costs an ad, and wears the play badge to say so.</summary>
        public LabelledButton AdButton(string name, Color color, string text = "", TextStyle? style = null)
        {
            var button = parent.BlankButton(name, color);
            button.Face.AddImage("Play badge", Icons.PlayBadge).Spanning(new(0.07f, 0.16f), new(0.26f, 0.8f));
            return button.Labelled(style ?? TextStyles.Number, text, from: 0.28f);
        }

        public ChunkyButton IconButton(string name, Color color, Sprite icon, float size = 124)
        {
            var button = parent.BlankButton(name, color, corner: 0.28f * size, lip: 0.09f * size).Sized(size);
            button.Face.AddImage("Icon", icon).Spanning(new(0.15f, 0.09f), new(0.85f, 0.87f));
            return button;
        }

        /// <summary>An icon button with its caption across the lower edge.</summary>
        public LabelledButton MenuButton(string name, Color color, Sprite icon, float size)
        {
            var button = parent.IconButton(name, color, icon, size);
            return new(button, button.Face.Legend("Text").At(Anchor.Bottom, y: -14));
        }

        /// <summary>Mere words, for turning an offer down.</summary>
        public LabelledButton QuietButton(string name, string text = "") =>
            parent.BareButton(name).Sized(WideWidth, 120).Labelled(TextStyles.Quiet, text);

        public ChunkyButton CloseButton(string name = "Close") =>
            parent.IconButton(name, Palette.Red, Icons.Close, 112);

        public ChunkyButton BackButton(string name = "Back") =>
            parent.IconButton(name, Palette.Blue, Icons.Back).BesideHud();

        /// <summary>The play badge, pinned askew to the top left corner of a tile that costs an ad.</summary>
        public Image AdBadge(float size = 68) =>
            parent.Icon(Icons.PlayBadge, size, "Play badge").At(Anchor.TopLeft, x: 10, y: -8).Turned(10);

        private ChunkyButton Pressable(string name, Plate? plate)
        {
            var node = parent.Child(name);
            return node.Add(new ChunkyButton(node, plate));
        }
    }

    private static LabelledButton Labelled(
        this ChunkyButton button,
        TextStyle style,
        string text,
        float from = 0.07f
    ) => new(button, button.Face.AddLabel("Text", style, text).Spanning(new(from, 0.04f), new(0.93f, 0.94f)));
}
