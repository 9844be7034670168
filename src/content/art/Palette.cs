namespace Dremmick.Content;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>Outlines, shadows and backdrops.</summary>
    public static readonly Color Ink = Color.Hex(0x2B2155);

    /// <summary>Go, and the player.</summary>
    public static readonly Color Green = Color.Hex(0x5BD648);

    /// <summary>Coins and ads.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC629);

    public static readonly Color Blue = Color.Hex(0x3FA9FF);
    public static readonly Color Pink = Color.Hex(0xFF5C8A);
    public static readonly Color Violet = Color.Hex(0x8A5CF6);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Gem = Color.Hex(0xD65CFF);
    public static readonly Color Cream = Color.Hex(0xFFF7E8);

    /// <summary>Danger, and the boss.</summary>
    public static readonly Color Red = Color.Hex(0xFF4D5E);

    /// <summary>Whatever is switched off or out of reach.</summary>
    public static readonly Color Grey = Color.Hex(0xA9A6BF);

    /// <summary>Quiet words on a dark ground.</summary>
    public static readonly Color Lilac = Color.Hex(0xD3C8FA);

    /// <summary>Panels and rows on a dark ground.</summary>
    public static readonly Color Dusk = Color.Hex(0x5B43C4);

    extension(Color color)
    {
        public Color Lighter(float share) => color.Towards(Color.White, share);

        /// <summary>Deepens the hue on the way to the ink, where plain black would turn gold to mud.</summary>
        public Color Darker(float share)
        {
            var deep = color * color * color * new Color(0.86f, 0.8f, 0.92f);
            return color.Towards(deep, Math.Min(1, 1.7f * share)).Towards(Ink, share * share);
        }
    }
}
