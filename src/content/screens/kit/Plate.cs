namespace Dremmick.Content;

/// <summary>The rounded slab that every panel and button is cut from. It is painted to fit its box.</summary>
/// <param name="Corner">Held to half the height, so a large one makes a pill.</param>
public sealed record Plate(Color Color, float Corner)
{
    public const float Round = 1000;

    public float Outline { get; init; }

    /// <summary>The dark edge that shows below the face.</summary>
    public float Lip { get; init; }

    /// <summary>How far the face has been pushed down onto the lip.</summary>
    public float Sunk { get; init; }

    public bool IsGlossy { get; init; }

    /// <summary>Equal plates share a sprite, and so the picture that was painted of it.</summary>
    public Sprite Sprite
    {
        get
        {
            var sprites = World.Current.Shared<Dictionary<Plate, Sprite>>();
            return sprites.TryGetValue(this, out var sprite) ? sprite : sprites[this] = Pen.Sheet(Paint);
        }
    }

    private void Paint(Pen pen, float width, float height)
    {
        var corner = Math.Min(Corner, Math.Min(width, height - Lip) / 2);
        Form Inset(float by, float bottom = 0) =>
            Form.Box(by, Sunk + by, width - 2 * by, height - Sunk - 2 * by - bottom, Math.Max(0, corner - by));

        if (Outline == 0)
        {
            pen.Flat(Inset(0), Color);
            return;
        }

        const float Rim = 4;
        var lip = Lip - Sunk;
        var face = Inset(Outline + Rim, lip - Rim);
        pen.Flat(Inset(0), Palette.Ink)
            .Flat(Inset(Outline), Color.Darker(0.42f))
            .Blend(Inset(Outline, lip), Color.Lighter(IsGlossy ? 0.6f : 0.35f), Color.Darker(0.06f))
            .Blend(face, Color.Lighter(IsGlossy ? 0.16f : 0.06f), Color.Darker(0.06f));
        if (IsGlossy)
            PaintGloss(pen, face, corner);
    }

    private static void PaintGloss(Pen pen, Form face, float corner)
    {
        const float Gap = 5;
        var box = face.Path.Bounds;
        var height = Math.Min(0.44f * box.Height, 64);
        var sheen = Form.Box(box.Left + Gap, box.Top + Gap, box.Width - 2 * Gap, height, 0.62f * corner);
        pen.Blend(sheen & face, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.08f))
            .Gloss(box.Left + 0.3f * corner + 9, box.Top + 0.2f * corner + 8, Math.Min(11, 0.1f * box.Height));
    }
}
