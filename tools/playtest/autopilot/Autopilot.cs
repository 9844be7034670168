using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Playtest;

/// <summary>Steers in the arena as an attentive casual player would: to what is near, away from what is bigger.</summary>
/// <remarks>It has a thumb and a screen, and nothing more. Tick it before each frame of the game scene.</remarks>
public sealed class Autopilot
{
    /// <summary>It makes up its mind this often, and follows what it chose with its eyes in between.</summary>
    private const float GlanceSeconds = 0.35f;

    private const float ThumbRate = 12;
    private const float AimErrorRadians = 0.15f;

    // Both in the player's radii.
    private const float AlarmGap = 7;
    private const float WallGap = 4;

    /// <summary>How many times stronger than hunger the fear of a slime is that is about to touch.</summary>
    private const float Panic = 4;

    private static readonly Vector2 ThumbRest = Display.Size * new Vector2(0.5f, 0.3f);

    private readonly World _world;
    private readonly SlimesGeneralController _slimes;
    private readonly Joystick _joystick;
    private readonly Appetite _appetite;
    private readonly RandomSource _hand;
    private Node? _target;
    private Vector2 _tilt = Vector2.UnitY;
    private float _aimError;
    private double _nextGlance;

    /// <param name="seed">Of its own unsteadiness, which leaves the game's chance alone.</param>
    public Autopilot(World world, int seed = 0)
    {
        _world = world;
        _slimes = world.Resolve<SlimesGeneralController>();
        _joystick = world.Resolve<UiReferenceHolder>().Joystick;
        _hand = new RandomSource(seed);
        Sight = new Sight(world);
        _appetite = new Appetite(Sight);
    }

    public Sight Sight { get; }

    private SlimeController Me => _slimes.PlayerSlime;
    private bool IsHolding => _joystick.Ring!.IsShown;

    /// <summary>Takes the joystick if it is free, which on the menu starts a round, and steers.</summary>
    public void Tick()
    {
        _world.MakeCurrent();
        if (!IsHolding)
        {
            if (_world.Canvases.TargetAt(ThumbRest) == _joystick.Node)
                _world.Input.Press(ThumbRest);
            return;
        }

        if (Time.Now >= _nextGlance)
            Glance();

        var wanted = Matrix3x2.CreateRotation(_aimError);
        _tilt = Vector2.Lerp(_tilt, Vector2.Transform(Heading(), wanted), (ThumbRate * Time.Delta).Clamped01);
        _world.Input.Move(ThumbRest + _tilt * _joystick.Radius);
    }

    private void Glance()
    {
        _nextGlance = Time.Now + GlanceSeconds;
        _aimError = _hand.Range(-AimErrorRadians, AimErrorRadians);
        Sight.Glance();
        _target = _appetite.Choose(Me);
    }

    private Vector2 Heading()
    {
        var (hunger, fear) = (WayTo(_target), Fear());
        if (hunger != Vector2.Zero && fear == Vector2.Zero)
            return hunger.Normalized;

        var onward = hunger == Vector2.Zero ? _tilt : hunger;
        return ClearOfWalls((onward.Normalized + fear).Normalized);
    }

    private Vector2 WayTo(Node? thing) =>
        thing is { IsGone: false } ? (thing.Position - Me.Transform.Position).Ground : Vector2.Zero;

    private Vector2 Fear()
    {
        var (fear, radius) = (Vector2.Zero, Sight.RadiusOf(Me));
        foreach (var other in Sight.Others)
        {
            if (other.Score <= Me.Score)
                continue;

            var way = WayTo(other.Transform);
            var gap = (way.Length() - radius - Sight.RadiusOf(other)) / radius;
            fear -= way.Normalized * Panic * (1 - gap / AlarmGap).Clamped01;
        }

        return fear;
    }

    private Vector2 ClearOfWalls(Vector2 heading)
    {
        var (here, reach) = (Me.Transform.Position, WallGap * Sight.RadiusOf(Me));
        if (Sight.IsWalledOff(here + Vector3.Right * MathF.CopySign(reach, heading.X)))
            heading.X = -heading.X;
        if (Sight.IsWalledOff(here + Vector3.Forward * MathF.CopySign(reach, heading.Y)))
            heading.Y = -heading.Y;
        return heading;
    }
}
