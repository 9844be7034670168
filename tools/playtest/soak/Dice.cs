namespace Dremmick.Playtest;

/// <summary>The ways in which a soak run makes up its mind.</summary>
public static class Dice
{
    public static bool OneIn(this RandomSource luck, int cases) => luck.Range(0, cases) == 0;

    public static T OneOf<T>(this RandomSource luck, params ReadOnlySpan<T> choices) =>
        choices[luck.Range(0, choices.Length)];

    public static int Seed(this RandomSource luck) => luck.Range(0, int.MaxValue);
}
