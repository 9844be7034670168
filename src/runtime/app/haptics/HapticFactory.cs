using Dremmick.Services;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Chooses the game's pattern set.</summary>
public sealed class HapticFactory(HapticDevice device)
{
    public Haptic Create() => new HapticAndroid(device);
}
