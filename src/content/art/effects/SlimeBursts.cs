using static Dremmick.Content.Motes;

namespace Dremmick.Content;

/// <summary>A slime's short effects. Each waits to be played, and grows with the slime.</summary>
public static class SlimeBursts
{
    private const float Instant = 0.1f;

    private const int Few = 6;
    private const int Many = 26;
    private static readonly EmitterShape Fountain = EmitterShape.Cone(65, radius: 0.4f);

    /// <summary>Low and outside the body, where no droplet gets in front of the face.</summary>
    private static readonly EmitterShape Girdle = EmitterShape.Ring(0.55f);

    public static ParticleEmitter Eat(Node slime) =>
        slime.AddEmitter("Eat", 0.3f, Droplets(), Spray(Few, Girdle, speed: (0.8f, 1.6f), fall: 0.15f));

    /// <summary>Has no burst of its own: the game says how many droplets fly.</summary>
    public static ParticleEmitter Damage(Node slime) =>
        slime.AddEmitter("Damage", 0.4f, Droplets(), Spray(count: 0, Fountain, speed: (2.5f, 5), fall: 1));

    /// <inheritdoc cref="Damage"/>
    /// <remarks>Shaped by a mesh, because the game gives it the runner trail's material.</remarks>
    public static ParticleEmitter Gain(Node slime) =>
        slime.AddEmitter(
            "Gain",
            0.4f,
            new() { Mesh = Plus, Material = Smudge },
            Rising(count: 0, Color.White, size: (0.3f, 0.5f), speed: (2, 4.5f), spin: 0)
        );

    public static ParticleEmitter Upgrade(Node slime)
    {
        var sparkles = slime.AddEmitter(
            "Upgrade",
            0.2f,
            InAir(Sparkle),
            Rising(Many, new(Palette.Gold, Paints.Lemon), size: (0.25f, 0.5f), speed: (0.8f, 2.4f), spin: 180)
        );
        sparkles.Node.AddEmitter("Wave", -0.2f, OnGround(Ring), Spreading(Palette.Gold, seconds: 0.6f));
        return sparkles;
    }

    /// <summary>Switched off, with the splat as its first child. The game sets speed, life, fall and the splat's size.</summary>
    public static ParticleEmitter Death(Node slime)
    {
        var droplets = slime.AddEmitter(
            "Death",
            0,
            Droplets(),
            new ParticleEmitter
            {
                Duration = Instant,
                DestroysNode = true,
                Burst = Many,
                Shape = EmitterShape.Cone(55),
                StartSpeed = (4, 8),
                GravityModifier = 1,
                Drag = 2,
                SizeOverLife = Shrink,
            }
        );
        droplets.Node.Active = false;
        var splat = droplets.Node.AddEmitter("Splat", 0, OnGround(Splat), Spreading(Color.White, seconds: 1.3f));
        droplets.Node.Add(new DeathDressing(droplets, splat));
        return droplets;
    }

    private static ParticleEmitter Spray(int count, EmitterShape shape, Spread speed, float fall) =>
        new()
        {
            Duration = Instant,
            Burst = count,
            Shape = shape,
            StartSpeed = speed,
            StartLifetime = (0.35f, 0.55f),
            StartSize = (0.1f, 0.2f),
            GravityModifier = fall,
            SizeOverLife = Shrink,
            FollowsNode = true,
        };

    private static ParticleEmitter Rising(int count, ColorSpread color, Spread size, Spread speed, float spin) =>
        new()
        {
            Duration = Instant,
            Burst = count,
            Shape = EmitterShape.Ring(0.5f),
            StartSpeed = speed,
            StartLifetime = (0.45f, 0.9f),
            StartSize = size,
            StartColor = color,
            Spin = (-spin, spin),
            GravityModifier = -0.7f,
            Drag = 3,
            SizeOverLife = Shrink,
            FollowsNode = true,
        };

    private static ParticleEmitter Spreading(Color color, float seconds) =>
        new()
        {
            Duration = Instant,
            Burst = 1,
            StartLifetime = seconds,
            StartSize = 3,
            StartDegrees = (0, 360),
            StartColor = color,
            SizeOverLife = Swell,
            AlphaOverLife = FadeOut,
        };

    /// <summary>The game colours only the droplets and sizes only the splat; each takes the rest from the other.</summary>
    private sealed class DeathDressing(ParticleEmitter droplets, ParticleEmitter splat) : Component
    {
        protected override void OnEnable()
        {
            droplets.StartSize = (splat.StartSize.Max * 0.05f, splat.StartSize.Max * 0.13f);
            splat.StartColor = droplets.StartColor.First.WithAlpha(0.65f);
        }
    }
}
