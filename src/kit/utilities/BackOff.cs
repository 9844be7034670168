namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>How long anything that keeps failing waits before it tries again.</summary>
public static class BackOff
{
    private const int MostDoublings = 6;

    /// <summary>1, 2, 4 and so on from attempt 0, up to 64.</summary>
    public static float Seconds(int attempt) => 1 << Math.Min(MostDoublings, attempt);
}
