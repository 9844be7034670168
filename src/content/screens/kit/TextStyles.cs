namespace Dremmick.Content;

/// <summary>The game's lettering. All of it shrinks to fit, and draws a coin for <c>&lt;sprite=0&gt;</c>.</summary>
public static class TextStyles
{
    public static readonly TextStyle Heading = new(Fonts.Black, 64)
    {
        OutlineWidth = 0.11f,
        OutlineColor = Palette.Ink,
        ShadowDrop = 0.07f,
        ShadowColor = Palette.Ink,
        LineSpacing = 1.1f,
        Sprites = [Icons.Coin],
    };

    public static readonly TextStyle Title = Heading with { Size = 116, Color = Palette.Gold, ShadowDrop = 0.09f };
    public static readonly TextStyle Number = Heading with { Size = 76 };
    public static readonly TextStyle Caption = Heading with { Size = 36, OutlineWidth = 0.14f };

    /// <summary>Sentences on a dark ground.</summary>
    public static readonly TextStyle Body = new(Fonts.Bold, 44) { Wraps = true, Sprites = [Icons.Coin] };

    /// <summary>Words that should not draw the eye, on a dark ground.</summary>
    public static readonly TextStyle Quiet = Heading with { Size = 48, Color = Palette.Lilac, ShadowDrop = 0 };

    extension(TextStyle style)
    {
        /// <summary>Draws a gem in place of the coin.</summary>
        public TextStyle WithGems => style with { Sprites = [Icons.Gem] };

        /// <summary>Plain ink, for a pale ground.</summary>
        public TextStyle Inked => style with { Color = Palette.Ink, OutlineWidth = 0, ShadowDrop = 0 };

        public TextStyle FlushLeft => style with { Alignment = Anchor.Left };
        public TextStyle FlushRight => style with { Alignment = Anchor.Right };

        public TextStyle OfSize(float size) => style with { Size = size };

        public TextStyle In(Color color) => style with { Color = color };
    }
}

/// <summary>Texts in a box that is one line high, in the middle of their parent until they are placed.</summary>
public static class Texts
{
    private const float LineHeight = 1.5f;

    extension(Placeable parent)
    {
        public Label Text(string name, TextStyle style, string text = "", float width = 900) =>
            parent.AddLabel(name, style, text).Sized(width, LineHeight * style.Size);

        public Label Title(string text = "", string name = "Title") => parent.Text(name, TextStyles.Title, text, 960);

        public Label Heading(string name, string text = "", float width = 900) =>
            parent.Text(name, TextStyles.Heading, text, width);

        public Label Number(string name, string text = "", float width = 600) =>
            parent.Text(name, TextStyles.Number, text, width);

        public Label Caption(string name, string text = "", float width = 220) =>
            parent.Text(name, TextStyles.Caption, text, width);

        /// <summary>What a tile is called. A long name takes two small lines.</summary>
        public Label Legend(string name, float size = 34, float width = 226) =>
            parent
                .AddLabel(name, TextStyles.Caption with { Size = size, Wraps = true, LineSpacing = 1 })
                .Sized(width, 66);

        /// <summary>Room for a few wrapped lines.</summary>
        public Label Paragraph(string name, string text = "", float width = 800, float height = 200) =>
            parent.AddLabel(name, TextStyles.Body, text).Sized(width, height);
    }
}
