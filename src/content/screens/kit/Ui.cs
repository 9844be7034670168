namespace Dremmick.Content;

/// <summary>Where every screen begins. The rest of the kit extends <see cref="Placeable"/>, so pieces nest freely.</summary>
public static class Ui
{
    /// <summary>The strip at the bottom of the display that the banner may cover.</summary>
    public const float BannerHeight = 140;

    /// <summary>From the top of the display to the middle of the currency bars, and of whatever stands beside them.</summary>
    public const float HudLine = -88;

    /// <summary>The gap to keep to the sides of the display.</summary>
    public const float Margin = 36;

    internal const string Content = "Content";

    /// <summary>For behind a reading that lies over the arena: dense enough that no slime's label shows through.</summary>
    internal static readonly Color Smoke = Palette.Ink.WithAlpha(0.86f);

    internal static readonly Color Dimness = Color.Hex(0x190E4A).WithAlpha(0.84f);

    /// <summary>A see-through screen that appears at once.</summary>
    public static UiScreen Screen(string name, ScreenLayer layer, Placeable? parent = null) =>
        new(name, layer, parent, backdrop: null);

    /// <summary>A screen that dims and blocks all below it, and pops in and out.</summary>
    public static Popup Popup(string name, ScreenLayer layer, Placeable? parent = null) =>
        new(name, layer, parent, new Image { Color = Dimness });

    /// <summary>A popup on a sunny ground of its own that hides the arena.</summary>
    /// <param name="sunHeight">Where the rays meet, as a share of the height from the bottom.</param>
    public static Popup Page(
        string name,
        ScreenLayer layer,
        Color color,
        Placeable? parent = null,
        float sunHeight = 0.64f
    ) => new(name, layer, parent, new Image { Sprite = Lights.Sky(color, sunHeight) });

    /// <summary>The bare root of a screen that its controller fades. It blocks all below it, even while it is faint.</summary>
    public static Canvas Modal(string name, ScreenLayer layer, Placeable parent) =>
        Canvas.Create(name, parent.Node, (int)layer).Blocking();

    /// <summary>A stick that appears under the finger anywhere on the display.</summary>
    public static Joystick Joystick(Placeable? parent = null, float radius = 130, float deadZone = 0)
    {
        var area = Screen("Joystick", ScreenLayer.Joystick, parent).Canvas;
        var ring = area.AddImage("Ring", ControlArt.StickRing).Sized(2.5f * radius);
        var knob = ring.AddImage("Knob", ControlArt.StickKnob).Sized(1.1f * radius);
        return area.Node.Add(
            new Joystick
            {
                Radius = radius,
                DeadZone = deadZone,
                Ring = ring.Node,
                Knob = knob.Node,
            }
        );
    }

    extension(Placeable parent)
    {
        /// <summary>Covers its parent with a sunny ground and lets no press through.</summary>
        public Image Backdrop(Color color, float sunHeight = 0.64f) =>
            parent.AddImage("Backdrop", Lights.Sky(color, sunHeight)).Blocking();

        /// <summary>Darkens all of its parent, as a popup does.</summary>
        public Image Dimmer() => parent.AddImage("Dimmer", Dimness);

        /// <summary>The part of a full-screen parent that the banner never covers.</summary>
        public UiNode SafeArea(string name = Content) => parent.Child(name).Stretch(bottom: BannerHeight);

        public Image Icon(Sprite sprite, float size, string name = "Icon") => parent.AddImage(name, sprite).Sized(size);

        /// <summary>Lines its children up from left to right, gathered in the middle.</summary>
        public RowLayout Row(string name, float spacing = 20) =>
            parent.Child(name, new RowLayout { Spacing = spacing });

        /// <summary>Lines its children up downwards from its top.</summary>
        public ColumnLayout Column(string name, float spacing = 20) =>
            parent.Child(name, new ColumnLayout { Spacing = spacing, Alignment = Anchor.Top });
    }
}
