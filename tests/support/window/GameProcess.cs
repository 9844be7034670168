using System.Diagnostics;

namespace Dremmick.Tests;

/// <summary>How a process ended, and what it printed.</summary>
public sealed record Ending(int ExitCode, string Output, string Errors);

/// <summary>An executable of ours, running as a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    public const string Game = "Dremmick";

    /// <summary>The same launcher and window around the scene of <see cref="Tests.Probe"/>.</summary>
    public const string Probe = "Dremmick.Tests";

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public GameProcess(string program, VirtualScreen? screen, params string[] arguments)
        : this(program, screen, [], arguments) { }

    /// <param name="environment">Variables to set, each as NAME=value.</param>
    public GameProcess(string program, VirtualScreen? screen, IReadOnlyList<string> environment, string[] arguments)
    {
        // A test run started in the background ignores SIGINT, and the game would inherit that.
        var assembly = Path.Combine(AppContext.BaseDirectory, program + ".dll");
        _process = Programs.Start(
            screen?.Name,
            ["env", "--default-signal=INT", .. environment, "dotnet", assembly, .. arguments]
        );
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool HasEnded => _process.HasExited;

    /// <summary>Runs the game with arguments that should end it at once.</summary>
    public static Ending Run(VirtualScreen? screen, params string[] arguments)
    {
        using var process = new GameProcess(Game, screen, arguments);
        return process.AwaitEnding();
    }

    public void Signal(string signal) => _process.Signal(signal);

    public Ending AwaitEnding() =>
        _process.WaitForExit(Programs.Patience)
            ? new Ending(_process.ExitCode, _output.Result, _errors.Result)
            : throw new TimeoutException("The game is still running.");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
