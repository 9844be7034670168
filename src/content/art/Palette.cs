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
}
