using Dremmick.Content;

namespace Dremmick.Playtest;

/// <summary>Makes a <see cref="LanePilot"/> human: now and then it notices a gate or a hazard too late to steer.</summary>
public sealed class Lapses(int seed)
{
    private const float OverlookedShare = 0.2f;

    private readonly RandomSource _attention = new(seed);
    private readonly HashSet<LanePiece> _overlooked = [];
    private Lane? _lane;

    public float? Aim(Lane lane, LanePiece piece)
    {
        if (lane != _lane)
        {
            _lane = lane;
            _overlooked.Clear();
            _overlooked.UnionWith(lane.Pieces.Where(_ => _attention.Value() < OverlookedShare));
        }

        return _overlooked.Contains(piece) ? null : LanePilot.Safely(lane, piece);
    }
}
