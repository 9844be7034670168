using System.Runtime.InteropServices;

namespace Dremmick.Engine;

/// <summary>What a tester would say about the machine.</summary>
public static class Device
{
    public static string Name => Environment.MachineName;
    public static string Model => $"{RuntimeInformation.OSDescription}, {RuntimeInformation.OSArchitecture}";
    public static string Type => "Desktop";
}
