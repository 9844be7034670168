namespace Lumbrik.Packages.Views.FPS.Runtime.Utils.FPS;

/// <summary>Asks for the frame rate that the overlay's colours are judged against.</summary>
public sealed class FPSSettings : Component
{
    private const int FrameRate = 60;

    protected override void OnCreate() => Application.TargetFrameRate = FrameRate;
}
