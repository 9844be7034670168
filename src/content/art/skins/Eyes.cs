/*
 * Models eyes as flat layers of vertices: an ink rim, a ball, an iris with pupil and glints if it
 * has a size, then a brow and a lash if wanted. Draw shapes one eye as it looks at positive X,
 * with the nose towards negative X, and puts a scaled copy at each of Places. Lids and blinks only
 * move vertices and never drop one, because Skin.Pose matches the open and closed faces by index.
 */
namespace Dremmick.Content;

/// <summary>A pair of eyes, or one, or several, as flat layers that can close.</summary>
public sealed record Eyes
{
    private const float Rim = 0.013f;

    public Vector2 Size { get; init; } = new(0.098f, 0.134f);
    public Color White { get; init; } = Color.White;
    public Color Iris { get; init; } = Color.Hex(0x6A54D8);

    /// <summary>As a share of the eye. 0 leaves it blank and glowing.</summary>
    public float IrisSize { get; init; } = 0.74f;

    public bool SlitPupil { get; init; }
    public bool Lashes { get; init; }

    /// <summary>The share of the eye that its lid covers.</summary>
    public float Lid { get; init; }

    /// <summary>How steeply the lid falls towards the nose. A scowl also grows brows.</summary>
    public float Scowl { get; init; }

    public Color Brows { get; init; } = Palette.Ink;

    /// <summary>Where each eye sits on the face, and how big it is there.</summary>
    public (float X, float Y, float Scale)[] Places { get; init; } = [(-0.175f, 0.03f, 1), (0.175f, 0.03f, 1)];

    public Shape Draw(bool closed)
    {
        var eye = DrawOne(closed);
        // A negative X scale mirrors the copies left of the middle, so that paired lids fall, and
        // paired pupils turn, towards the nose on both sides.
        return Shape.Join(
            Places.Select(at => eye.Scaled(at.X < 0 ? -at.Scale : at.Scale, at.Scale, 1).Moved(at.X, at.Y, 0))
        );
    }

    private Shape DrawOne(bool closed)
    {
        var rim = Flats.Oval(Size.X + Rim, Size.Y + Rim, 20).Painted(Palette.Ink);
        var ball = Flats.Oval(Size.X, Size.Y, 20).Painted(White).Layer(1) + (IrisSize > 0 ? Pupil() : Shape.Nothing);
        var eye = UnderLid(rim, Rim) + UnderLid(ball, 0);
        // Multiplying by Forward drops X and Y, so the ball and iris shrink to a point within the
        // shut rim, yet keep their vertex count and order.
        if (closed)
            eye = Shut(rim) + Shut(ball.Map(vertex => vertex with { Position = vertex.Position * Vector3.Forward }));

        return eye + (Scowl > 0 ? Brow() : Shape.Nothing) + (Lashes ? Lash(closed) : Shape.Nothing);
    }

    private Shape Pupil()
    {
        var (x, y) = (Size.X * IrisSize, Size.Y * IrisSize);
        var iris = Flats.Oval(x, y).Painted(Iris, Iris.Towards(Palette.Ink, Scowl > 0 ? 0.2f : 1));
        var pupil = Flats.Oval(x * (SlitPupil ? 0.26f : 0.62f), y * (SlitPupil ? 0.9f : 0.62f), 12);
        var glints =
            Flats.Oval(x * 0.36f, x * 0.36f, 10).Moved(x * 0.3f, y * 0.42f, 0)
            + Flats.Oval(x * 0.16f, x * 0.16f, 6).Moved(-x * 0.36f, -y * 0.42f, 0);
        var layers = iris.Layer(2) + pupil.Painted(Palette.Ink).Layer(3) + glints.Painted(Color.White).Layer(4);
        return layers.Moved(Places.Length > 1 ? -Size.X * 0.1f : 0, -Size.Y * (0.04f + Lid * 0.4f), 0);
    }

    /// <summary>
    /// Lid 0 puts the edge at the top of the eye, Size.Y, and 1 at the bottom, -Size.Y. A lone eye
    /// has no nose side, so a scowl bends its lid into a V, lowest in the middle.
    /// </summary>
    private float LidAt(float x) => Size.Y * (1 - 2 * Lid) + Scowl * (Places.Length > 1 ? x : MathF.Abs(x) * 0.6f);

    private Shape UnderLid(Shape layer, float margin) => Lift(layer, at => Math.Min(at.Y, LidAt(at.X) + margin));

    private Shape Shut(Shape layer) => Lift(layer, at => at.Y * 0.16f + 0.4f * at.X * at.X / Size.X - 0.4f * Size.Y);

    private Shape Brow()
    {
        Vector2 Over(float x) => new(x, LidAt(x) + 0.016f);
        var (inner, outer) = (Over(-Size.X * 1.25f), Over(Size.X * 1.35f));
        // The middle point is chosen so that (inner + 2 * middle + outer) / 4 gives Over(0), which
        // is the halfway point of a quadratic curve.
        var brow = Flats.Stroke(0.056f, inner, 2 * Over(0) - (inner + outer) / 2, outer);
        return brow.Painted(Brows).Layer(5);
    }

    private Shape Lash(bool closed)
    {
        var lash = Flats.Stroke(0.03f, new(-0.02f, 0), new(0.035f, -0.005f), new(0.06f, 0.04f)).Painted(Palette.Ink);
        var height = closed ? -Size.Y * 0.15f : Math.Min(Size.Y * 0.5f, LidAt(Size.X));
        return lash.Moved(Size.X * 0.92f, height, 0);
    }

    private static Shape Lift(Shape layer, Func<Vector3, float> height) =>
        layer.Map(vertex => vertex with { Position = vertex.Position with { Y = height(vertex.Position) } });
}
