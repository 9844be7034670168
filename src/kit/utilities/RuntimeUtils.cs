namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>The kit's answer to a broken set-up: say what is wrong, and end the process.</summary>
/// <remarks>Callers throw the result, so that the compiler knows that they go no further.</remarks>
public static class RuntimeUtils
{
    public static Exception LogAndCrash(string? message)
    {
        Log.Error(string.IsNullOrEmpty(message) ? "Unknown error" : message);
        return Crash();
    }

    public static Exception LogAndCrash(Exception? exception) => LogAndCrash(exception?.Message);

    private static Exception Crash()
    {
        Application.Host.Crash();
        return new Exception();
    }
}
