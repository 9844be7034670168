namespace Lumbrik.Packages.Views.FPS.Runtime.Utils;

/// <summary>What the pieces of the overlay share.</summary>
public static class Utils
{
    public static Exception LogAndCrash(string? message) => Application.Crash(message);

    public static Exception LogAndCrash(Exception? exception) => LogAndCrash(exception?.Message);

    public static void Crash() => Application.Host.Crash();

    /// <summary>The whole frames a second that a frame of this length stands for; 0 for one without length.</summary>
    internal static int FrameRateOf(float seconds) => seconds > 0 ? (int)(1 / seconds) : 0;
}
