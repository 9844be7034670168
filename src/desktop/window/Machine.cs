using System.Globalization;
using System.Runtime.InteropServices;

namespace Dremmick.Desktop;

/// <summary>What differs from one operating system to the next.</summary>
public static partial class Machine
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <summary>The player's language as a tag such as "en-GB".</summary>
    public static string Locale =>
        OperatingSystem.IsLinux()
            ? LanguageTag(Environment.GetEnvironmentVariable("LANG"))
            : CultureInfo.CurrentUICulture.Name;

    /// <summary>Turns a POSIX locale such as "pt_BR.UTF-8" into a tag. The plain locale is English.</summary>
    public static string LanguageTag(string? posixLocale) =>
        posixLocale?.Split('.', '@')[0] is { } name and not ("" or "C" or "POSIX") ? name.Replace('_', '-') : "en";

    /// <summary>Keeps the C library from handing memory back after every frame: that halves a software renderer's speed.</summary>
    internal static void KeepHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;

        SetHeapOption(TrimThreshold, 1_000_000_000);
        SetHeapOption(TopPad, 64 << 20);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetHeapOption(int option, int value);
}
