/*
 * Names fixed colours once, so that skins can share them through a static import; changing one
 * recolours each place that uses it, as Red is both the Demon's body and the Knight's plume. Shade
 * and Tint differ from the rest: they are see-through ink and white, so what shows depends on the
 * colour underneath, and they suit marks laid over a body.
 */
namespace Dremmick.Content;

/// <summary>The colours that models use beyond the palette.</summary>
public static class Paints
{
    public static readonly Color White = Color.White;
    public static readonly Color Red = Color.Hex(0xF5384E);
    public static readonly Color Wine = Color.Hex(0x8E1B3E);
    public static readonly Color Rose = Color.Hex(0xFFB3CB);
    public static readonly Color Lemon = Color.Hex(0xFFF06A);
    public static readonly Color Flame = Color.Hex(0xFF5A1F);
    public static readonly Color Leaf = Color.Hex(0x2FAE4A);
    public static readonly Color Lime = Color.Hex(0xB9F53C);
    public static readonly Color Aqua = Color.Hex(0x4DF0E8);
    public static readonly Color Ice = Color.Hex(0xD5F6FF);
    public static readonly Color Bone = Color.Hex(0xFFF1CF);
    public static readonly Color Sand = Color.Hex(0xE8B873);
    public static readonly Color Wood = Color.Hex(0x8A5230);
    public static readonly Color Steel = Color.Hex(0xC3CEE3);
    public static readonly Color Slate = Color.Hex(0x666C94);
    public static readonly Color Coal = Color.Hex(0x37324F);

    /// <summary>The body's own colour, darker.</summary>
    public static readonly Color Shade = Palette.Ink.WithAlpha(0.3f);

    /// <summary>The body's own colour, lighter.</summary>
    public static readonly Color Tint = Color.White.WithAlpha(0.55f);
}
