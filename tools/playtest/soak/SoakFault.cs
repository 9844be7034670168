namespace Dremmick.Playtest;

/// <summary>Something that must never happen to a player has happened.</summary>
public sealed class SoakFault(string message) : Exception(message)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
            throw new SoakFault(otherwise);
    }
}
