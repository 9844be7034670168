/*
 * Keeps ready-made eyes and mouths, and builds fiercer eyes from a colour. A variant made using
 * "with" copies a record and changes only what it names, so an edit to Grin also reaches Roar and
 * Gritted wherever they don't override it. Static fields are set from top to bottom: Smile and
 * Grin must stay above the fields that read them, which would otherwise find null.
 */
namespace Dremmick.Content;

/// <summary>The eyes and mouths that skins choose from, and their usual pairings.</summary>
public static class Faces
{
    public static readonly Eyes Round = new();
    public static readonly Eyes Pretty = new() { Lashes = true, Iris = Palette.Gem };
    public static readonly Eyes Beady = new()
    {
        Size = new(0.072f, 0.092f),
        IrisSize = 0.98f,
        White = Palette.Ink,
    };
    public static readonly Eyes Sleepy = new() { Lid = 0.34f };
    public static readonly Eyes Bold = new() { Lid = 0.16f, Scowl = 0.25f };
    public static readonly Eyes Single = new()
    {
        Size = new(0.16f, 0.15f),
        IrisSize = 0.62f,
        Places = [(0, 0.08f, 1)],
    };

    public static readonly Mouth Smile = new();
    public static readonly Mouth Small = new()
    {
        Width = 0.06f,
        Depth = 0.028f,
        Curl = 0.025f,
    };
    public static readonly Mouth Feline = new()
    {
        Depth = 0.026f,
        Cleft = 0.028f,
        Curl = 0.012f,
    };
    public static readonly Mouth Laugh = new()
    {
        Width = 0.13f,
        Depth = 0.12f,
        Curl = 0.025f,
    };
    public static readonly Mouth Buck = Smile with
    {
        Upper = [-0.3f, 0.3f],
        Blunt = true,
        ToothSize = new(0.046f, 0.05f),
    };
    public static readonly Mouth Cheeky = new()
    {
        Width = 0.11f,
        Curl = 0.03f,
        Upper = [-0.55f, 0.55f],
    };
    public static readonly Mouth Fangs = new()
    {
        Width = 0.16f,
        Depth = 0.1f,
        Curl = 0.03f,
        Upper = [-0.55f, 0.55f],
        ToothSize = new(0.07f, 0.11f),
    };
    /// <summary>
    /// The teeth are longer than the mouth is deep, so they rise past the upper lip: at 0.7 the
    /// root lies near -0.066 and the tip near 0.054, while the lip is at -0.025.
    /// </summary>
    public static readonly Mouth Tusks = new()
    {
        Width = 0.18f,
        Depth = 0.06f,
        Curl = -0.05f,
        Lower = [-0.7f, 0.7f],
        ToothSize = new(0.07f, 0.12f),
    };
    public static readonly Mouth Grin = new()
    {
        Width = 0.25f,
        Depth = 0.15f,
        Curl = 0.04f,
        Upper = [-0.75f, -0.45f, -0.15f, 0.15f, 0.45f, 0.75f],
        Lower = [-0.6f, -0.3f, 0, 0.3f, 0.6f],
        ToothSize = new(0.075f, 0.06f),
    };
    public static readonly Mouth Roar = Grin with
    {
        Width = 0.19f,
        Curl = -0.06f,
        Depth = 0.13f,
        Upper = [-0.6f, -0.2f, 0.2f, 0.6f],
        Lower = [-0.4f, 0, 0.4f],
    };
    /// <summary>
    /// The rows nearly meet: near the middle their roots are 0.1 apart and each tooth is 0.042
    /// long. The tongue takes the hole's colour to disappear behind them, so a copy that changes
    /// Inside must change Tongue as well.
    /// </summary>
    public static readonly Mouth Gritted = Grin with
    {
        Width = 0.19f,
        Depth = 0.11f,
        Curl = -0.02f,
        Blunt = true,
        ToothSize = new(0.052f, 0.042f),
        Lower = [-0.45f, -0.15f, 0.15f, 0.45f],
        Tongue = Smile.Inside,
    };

    public static readonly Face Happy = new(Round, Smile);

    /// <summary>
    /// On the nose side, at x = -0.112, the lid sits at 0.112 * 0.48 - 0.5 * 0.112 = -0.002, about
    /// mid-eye. On the outer side it reaches 0.11, almost the top.
    /// </summary>
    public static Eyes Angry(Color iris) =>
        new()
        {
            Size = new(0.112f, 0.112f),
            Iris = iris,
            IrisSize = 0.58f,
            Lid = 0.26f,
            Scowl = 0.5f,
        };

    /// <summary>A beast's eyes: coloured all over, with a slit.</summary>
    public static Eyes Wild(Color colour) => Angry(colour) with { White = colour, IrisSize = 0.8f, SlitPupil = true };

    public static Eyes Glowing(Color glow) =>
        Angry(glow) with
        {
            White = glow,
            IrisSize = 0,
            Lid = 0.3f,
            Scowl = 0.62f,
        };

    public static Face Fierce(Eyes eyes, Mouth mouth) => new(eyes, mouth, Cheeks: false);
}
