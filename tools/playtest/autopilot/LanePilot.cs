using Dremmick.Content;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Playtest;

/// <summary>Runs the boss's lane through the pointer alone: past every hazard, and through the best gates.</summary>
/// <remarks>It has no feedback on where the slime is across the lane: it trusts the slime to follow the hand.</remarks>
public sealed class LanePilot(World world)
{
    /// <summary>The drag that moves the slime by one unit.</summary>
    public const float PixelsPerUnit = 81;

    private const float HandPixelsPerSecond = 2400;

    /// <summary>The farthest from the middle that the biggest runner stays clear of the kerb.</summary>
    private const float Reach = Lane.HalfWidth - 1.05f;

    /// <summary>How far past a piece the slime has to be before it may turn to the next.</summary>
    private const float Clearance = 0.8f;

    private static readonly Vector2 Rest = new(Display.Size.X / 2, 500);

    private readonly ActiveSlimesCollection _slimes = world.Resolve<ActiveSlimesCollection>();
    private readonly GameProperties _properties = world.Resolve<GameProperties>();
    private readonly UiNode _controls = world
        .Scenes.Nodes()
        .OfType<UiNode>()
        .First(node => node.Name == RunnerControls.Name);
    private float? _hand;

    /// <summary>The lane of the fight that is under way.</summary>
    public Lane Lane => Lanes.All[(_properties.RunnerShowCount - 1) % Lanes.All.Count];

    /// <summary>Where across the lane to meet a piece. One for which it gives no place is ignored.</summary>
    public Func<Lane, LanePiece, float?> Aim { get; init; } = Safely;

    public static float? Safely(Lane lane, LanePiece piece) =>
        piece switch
        {
            GateRow row => row.MiddleOf(Array.IndexOf(row.Values, row.Values.Max())),
            Hazard => WidestGap(lane.Pieces.OfType<Hazard>().Where(hazard => hazard.Z == piece.Z)),
            _ => null,
        };

    /// <summary>Queues the pointer's move for the next frame. Call it before every frame.</summary>
    /// <returns>Whether the lane is being run.</returns>
    public bool Steer()
    {
        var isRunning = _controls.IsShown;
        if (isRunning && _hand is { } hand)
            MoveHand(hand);
        else if (isRunning)
            world.Input.Press(PointerAt((_hand = 0).Value));
        else if (_hand is { } last)
        {
            world.Input.Release(PointerAt(last));
            _hand = null;
        }

        return isRunning;
    }

    private static Vector2 PointerAt(float hand) => Rest + Vector2.UnitX * hand;

    private static float WidestGap(IEnumerable<Hazard> row)
    {
        float[] edges = [Lane.Left, .. row.SelectMany(hazard => new[] { hazard.From, hazard.To }).Order(), Lane.Right];
        return edges.Chunk(2).MaxBy(gap => gap[1] - gap[0])!.Average();
    }

    private void MoveHand(float hand)
    {
        var (lane, z) = (Lane, _slimes.PlayerSlime!.Transform.Position.Z);
        var ahead = lane.Pieces.Where(piece => piece.Z + Clearance > z);
        var place = ahead.Select(piece => Aim(lane, piece)).FirstOrDefault(x => x is not null) ?? 0;

        var most = HandPixelsPerSecond * world.Time.Delta;
        _hand = Math.Clamp(Math.Clamp(place, -Reach, Reach) * PixelsPerUnit, hand - most, hand + most);
        world.Input.Move(PointerAt(_hand.Value));
    }
}
