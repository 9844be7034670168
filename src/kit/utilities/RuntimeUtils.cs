namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>The kit's answer to a broken set-up: say what is wrong, and end the process.</summary>
/// <remarks>Callers throw the result, so that the compiler knows that they go no further.</remarks>
public static class RuntimeUtils
{
    public static Exception LogAndCrash(string? message) => Application.Crash(message);

    public static Exception LogAndCrash(Exception? exception) => LogAndCrash(exception?.Message);
}
