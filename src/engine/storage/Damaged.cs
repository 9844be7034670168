namespace Dremmick.Engine;

/// <summary>Names the place where an unreadable file or value is kept, so that it can still be rescued by hand.</summary>
internal static class Damaged
{
    public static string NameFor(string name, Func<string, bool> isTaken)
    {
        var candidate = $"{name}.damaged";
        for (var copy = 2; isTaken(candidate); copy++)
            candidate = $"{name}.{copy}.damaged";
        return candidate;
    }
}
