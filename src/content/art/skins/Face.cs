namespace Dremmick.Content;

/// <summary>Eyes, mouth and cheeks. Every expression has the same vertices, so one blends into another.</summary>
public sealed record Face(Eyes Eyes, Mouth Mouth, bool Cheeks = true)
{
    /// <summary>High on the dome, where the arena camera can see it.</summary>
    public const float Rise = 31;

    private const float MouthDrop = 0.115f;

    /// <summary>Above any mask or muzzle that a skin paints under it.</summary>
    private const int LowestLayer = 3;

    private static readonly Shape Blush = Flats
        .Oval(0.062f, 0.044f, 12)
        .Painted(Color.Hex(0xFF8FA8))
        .Moved(0.3f, -0.135f, 0)
        .Paired();

    public Shape Draw(bool blinking = false, bool biting = false) =>
        Shape
            .Join(Eyes.Draw(blinking), Mouth.Draw(biting).Moved(0, -MouthDrop, 0), Cheeks ? Blush : Shape.Nothing)
            .Layer(LowestLayer)
            .Matte()
            .Stuck(0, Rise);
}
