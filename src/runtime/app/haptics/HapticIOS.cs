using Dremmick.Services;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The patterns for a motor that can hum, as it does for as long as the lightest cut lasts.</summary>
public sealed class HapticIOS(HapticDevice device) : ImpactHaptic(device)
{
    private const float HumIntensity = 0.24f;
    private const float HumFrequency = 0.16f;
    private const float HumSeconds = 10;

    public override void MakeCut(int cutLevel, bool isLocked)
    {
        if (cutLevel != 0 || !Device.CanVibrate)
            Device.Play(ImpactOf(cutLevel));
        else if (isLocked)
            StopContinuous();
        else
            Device.Vibrate(HumIntensity, HumFrequency, HumSeconds);
    }

    public override void StopContinuous() => Device.StopAll();

    private static Impact ImpactOf(int cutLevel) =>
        cutLevel switch
        {
            0 => Impact.Soft,
            1 => Impact.Rigid,
            2 => Impact.Medium,
            _ => Impact.Heavy,
        };
}
