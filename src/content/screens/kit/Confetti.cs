/*
 * Throws a fixed set of scraps from one point and poses them purely from their age. The scraps and
 * their goals are made once in OnCreate; enabling the node or calling Play sets the age to zero,
 * and Tick moves it on until the time is up. No speed is stored from frame to frame, so a restart
 * needs no clean-up.
 */
namespace Dremmick.Content;

/// <summary>A burst of scraps from the middle of its node. It goes off whenever its screen is shown.</summary>
public sealed class Confetti(Confetti.Kind kind) : Widget, PerFrame
{
    /// <summary>
    /// How fast the outward flight slows: after one second a scrap has covered 1 - exp(-2.6), about
    /// 93% of its way.
    /// </summary>
    private const float Drag = 2.6f;
    private const float FadingShare = 0.3f;

    private readonly List<Scrap> _scraps = [];
    private float _age;

    /// <summary>Starts it again.</summary>
    public void Play()
    {
        _age = 0;
        Pose();
    }

    public void Tick()
    {
        // The tick that passes the end still poses, which switches the scraps off; only later
        // ticks stop here.
        if (_age > kind.Seconds)
            return;

        // Real time, since game time stands still under an ad.
        _age += Math.Min(Time.RealDelta, Clock.LongestFrame);
        Pose();
    }

    protected override void OnCreate()
    {
        // Seeded by the node, and drawn only once, so each replay scatters the scraps alike.
        var luck = new RandomSource(Node.Id);
        for (var i = 0; i < kind.Count; i++)
        {
            var image = this.Icon(kind.Sprite, kind.Size, "Scrap");
            image.Color = kind.Colors[i % kind.Colors.Count];
            // Half the fall is added upwards here and the whole is taken off in Pose. With a fall
            // of 800, the middle of the burst is about 177 up at half time and 400 down at the
            // end.
            var goal = luck.InsideCircle() * kind.Reach + new Vector2(0, kind.Fall / 2);
            _scraps.Add(new(image, goal, Spin: luck.Range(-420f, 420f), Flutter: luck.Range(1f, 4f)));
        }
    }

    protected override void OnEnable() => Play();

    private void Pose()
    {
        var (way, life) = (1 - MathF.Exp(-Drag * _age), _age / kind.Seconds);
        foreach (var (image, goal, spin, flutter) in _scraps)
        {
            image.Node.Active = life < 1;
            // Stays at 1 until 70% of the life has passed, then drops evenly: at 85% it is 0.5.
            image.Alpha = ((1 - life) / FadingShare).Clamped01;
            image.Node.AnchoredPosition = goal * way - new Vector2(0, kind.Fall * life * life);
            // The height swings between 0.3 and 1 of full size, which looks like tumbling; a
            // flutter of 4 makes a full swing in half a second.
            image.Turned(spin * _age).Node.LocalScale = new(1, 0.65f + 0.35f * float.CosPi(flutter * _age), 1);
        }
    }

    /// <summary>What flies, how far and for how long.</summary>
    public sealed record Kind(Sprite Sprite, IReadOnlyList<Color> Colors, int Count, float Size, float Reach)
    {
        public float Seconds { get; init; } = 1;
        public float Fall { get; init; }
    }

    private sealed record Scrap(Image Image, Vector2 Goal, float Spin, float Flutter);
}

/// <summary>The two ways that a screen celebrates.</summary>
public static class Celebrations
{
    private static readonly Confetti.Kind Paper = new(
        Pen.Icon(pen => pen.Flat(Form.Box(4, 22, 92, 56, 14), Color.White)),
        [Palette.Gold, Palette.Pink, Palette.Blue, Palette.Green, Palette.Orange, Palette.Cream],
        Count: 54,
        Size: 36,
        Reach: 620
    )
    {
        Seconds = 2.2f,
        Fall = 800,
    };

    /// <summary>
    /// Without a fall of their own, the stars keep the default of 0 and slow to a halt where they
    /// were thrown.
    /// </summary>
    private static readonly Confetti.Kind Stars = new(
        Icons.Sparkle,
        [Color.White, Palette.Gold.Lighter(0.4f)],
        Count: 14,
        Size: 60,
        Reach: 330
    );

    extension(Placeable parent)
    {
        public Confetti ConfettiBurst() => parent.Child("Confetti", new Confetti(Paper)).Sized(0);

        public Confetti SparkleBurst() => parent.Child("Sparkles", new Confetti(Stars)).Sized(0);
    }
}
