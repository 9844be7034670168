using Quorrel.Games.Zintar.Runtime.Level;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>How a slime makes itself felt: the player's is heard, shakes the phone and moves the camera.</summary>
public sealed record SlimeFeedback(SoundsController Sounds, HapticService Haptic, CameraFollower? Camera)
{
    public static SlimeFeedback None { get; } = new(new SoundsControllerMock(), new HapticMock(), Camera: null);
}
