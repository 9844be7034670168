namespace Dremmick.Content;

/// <summary>A layout of the lane. It runs along z from 0, and its middle is x = 0.</summary>
/// <param name="Length">Where the finish line lies.</param>
/// <param name="Pieces">From the start to the finish.</param>
public sealed record Lane(string Name, float Length, params LanePiece[] Pieces)
{
    public const float HalfWidth = 4;
    public const float Left = -HalfWidth;
    public const float Right = HalfWidth;

    public override string ToString() => Name;
}

/// <summary>Something that lies on a lane.</summary>
public abstract record LanePiece(float Z);

/// <summary>Gates of one width that fill the lane from left to right. A fight rescales their values.</summary>
public sealed record GateRow(float Z, params int[] Values) : LanePiece(Z)
{
    public float GateWidth => 2 * Lane.HalfWidth / Values.Length;

    public float MiddleOf(int gate) => Lane.Left + (gate + 0.5f) * GateWidth;
}

/// <summary>Something that hurts. It never reaches beyond its two edges, so the rest of the lane is always safe.</summary>
public abstract record Hazard(float Z, float From, float To) : LanePiece(Z)
{
    public float Middle => (From + To) / 2;
    public float Width => To - From;
}

public sealed record Shredder(float Z, float From, float To) : Hazard(Z, From, To);

/// <param name="Seconds">For one slide from edge to edge.</param>
public sealed record Saw(float Z, float From, float To, float Seconds = 0.9f, bool StartsLeft = true)
    : Hazard(Z, From, To);

/// <param name="Delay">From the first touch to its first blow.</param>
public sealed record Hammer(float Z, Side Side, float Delay)
    : Hazard(Z, Side == Side.Left ? Lane.Left : Gap, Side == Side.Left ? -Gap : Lane.Right)
{
    /// <summary>From the tip of a fallen hammer to the middle of the lane.</summary>
    public const float Gap = 0.2f;
}

public enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>Gems one behind the other.</summary>
public sealed record Gems(float Z, float X, int Count = 1) : LanePiece(Z)
{
    public const float Spacing = 2.6f;
}
