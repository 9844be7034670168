namespace Dremmick.Engine;

/// <summary>The part of a picture that is drawn. Its polygons are measured in shares of the picture's box, y up.</summary>
internal readonly record struct Fill(FillDirection Direction, float Amount)
{
    /// <summary>A rectangle gains at most one corner from each of two cuts.</summary>
    public const int MostCorners = 6;

    public static Fill Whole => new(FillDirection.Rightwards, 1);

    /// <summary>A sweep of more than half a turn is not convex, and so is drawn as two.</summary>
    public int Pieces =>
        Amount <= 0 ? 0
        : Direction == FillDirection.Clockwise && Amount is > 0.5f and < 1 ? 2
        : 1;

    /// <summary>Writes the corners of what one piece leaves of an area, and gives their number.</summary>
    public int Cut(Rect area, int piece, Span<Vector2> corners)
    {
        ReadOnlySpan<Vector2> whole = [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)];
        if (Amount >= 1)
        {
            whole.CopyTo(corners);
            return whole.Length;
        }

        if (Direction != FillDirection.Clockwise)
        {
            var along = Direction == FillDirection.Rightwards ? Vector2.UnitX : Vector2.UnitY;
            return KeepBehind(whole, along * Amount, along, corners);
        }

        var (from, to) = piece == 0 ? (0, Math.Min(Amount, 0.5f)) : (0.5f, Amount);
        Span<Vector2> half = stackalloc Vector2[MostCorners];
        var count = KeepBehind(whole, Anchor.Centre, -HeadingOfHand(from), half);
        return KeepBehind(half[..count], Anchor.Centre, HeadingOfHand(to), corners);
    }

    private static Vector2 HeadingOfHand(float turns) => new(float.CosPi(2 * turns), -float.SinPi(2 * turns));

    private static int KeepBehind(ReadOnlySpan<Vector2> polygon, Vector2 point, Vector2 normal, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (hereBeyond, nextBeyond) = (Vector2.Dot(here - point, normal), Vector2.Dot(next - point, normal));
            if (hereBeyond <= 0)
                kept[count++] = here;
            if (hereBeyond * nextBeyond < 0)
                kept[count++] = Vector2.Lerp(here, next, hereBeyond / (hereBeyond - nextBeyond));
        }

        return count;
    }
}
