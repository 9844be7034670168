using Dremmick.Services;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The patterns for a motor that has impacts only.</summary>
public sealed class HapticAndroid(HapticDevice device) : ImpactHaptic(device)
{
    private const int DeepCut = 3;

    public override void MakeCut(int cutLevel, bool isLocked) =>
        Device.Play(cutLevel is >= 0 and < DeepCut ? Impact.Light : Impact.Medium);

    public override void StopContinuous() { }
}
