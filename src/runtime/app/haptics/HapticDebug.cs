/*
 * Plays nothing on a device, and instead logs each pattern's name through Note.
 */
using System.Diagnostics;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Writes each pattern to the log of a debug build.</summary>
public sealed class HapticDebug : Haptic
{
    /// <summary>
    /// The invariant culture keeps the number's format the same on every machine; isLocked is not
    /// logged.
    /// </summary>
    public void MakeCut(int cutLevel, bool isLocked) => Note(FormattableString.Invariant($"MakeCut({cutLevel})"));

    public void ShredCube() => Note("ShredCube()");

    public void TapToContinue() => Note("TapToContinue()");

    public void StopContinuous() => Note("StopContinuous()");

    public void Click() => Note("Click()");

    public void Failure() => Note("Failure()");

    public void DefaultedToClassicCameraMode() => Note("DefaultedToClassicCameraMode()");

    public void Success() => Note("Success()");

    /// <summary>
    /// Without the DEBUG symbol the compiler leaves out the calls and the evaluation of their
    /// arguments.
    /// </summary>
    [Conditional("DEBUG")]
    private static void Note(string pattern) => Log.Info($"HAPTIC {pattern}");
}
