using System.ComponentModel;
using System.Diagnostics;

namespace Dremmick.Playtest;

/// <summary>Starts programs under the software renderer: on the user's display, or else on a virtual one.</summary>
internal sealed class BenchDisplay : IDisposable
{
    private readonly Process? _server;
    private readonly string? _name;

    public BenchDisplay()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;

        _server = StartServer();
        _server.BeginErrorReadLine();
        _name = $":{_server.StandardOutput.ReadLine() ?? throw new BenchException("Xvfb did not start.")}";
    }

    /// <summary>Starts one of the executables that lie beside this one, with its output captured.</summary>
    public Process Start(string program, params string[] arguments)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, $"{program}.dll");
        var start = new ProcessStartInfo("dotnet", [assembly, .. arguments]) { RedirectStandardOutput = true };
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        if (_name is not null)
            start.Environment["DISPLAY"] = _name;
        return Process.Start(start)!;
    }

    public void Dispose()
    {
        _server?.Kill();
        _server?.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    // Without a lock file or a socket on disk, it leaves nothing behind when it is killed.
    private static Process StartServer()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -nolisten unix -screen 0 1280x1200x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new BenchException("There is no display, and no Xvfb to make one. ./test.sh installs it.");
        }
    }
}
