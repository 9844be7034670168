/*
 * Holds one measured number with optional bounds, decides whether it lies within them, and formats
 * the line that is printed for it. Share and Median build figures from raw cases, and callers add
 * bounds with a with expression. An empty set of cases becomes NaN, which never holds, so a figure
 * without data shows as a miss.
 */
using System.Globalization;

namespace Dremmick.Playtest;

/// <summary>A measured number, and the range in which it should lie.</summary>
public sealed record Figure(string Name, double Value, string Unit = "")
{
    public double? AtLeast { get; init; }
    public double? AtMost { get; init; }

    /// <summary>
    /// A comparison with a null bound is false, so the negated form lets a missing bound pass. NaN
    /// would slip through the same way, hence its own check.
    /// </summary>
    public bool Holds => !double.IsNaN(Value) && !(Value < AtLeast) && !(Value > AtMost);

    private string Target =>
        (AtLeast, AtMost) switch
        {
            ({ } least, { } most) => $"{Written(least)} to {Written(most)}",
            ({ } least, null) => $"{Written(least)} or more",
            (null, { } most) => $"{Written(most)} or less",
            _ => "",
        };

    /// <summary>The share of the cases for which something is true, in percent.</summary>
    public static Figure Share<T>(string name, IEnumerable<T> cases, Func<T, bool> counts) =>
        new(name, cases.Select(one => counts(one) ? 100.0 : 0).DefaultIfEmpty(double.NaN).Average(), "%");

    public static Figure Median(string name, IEnumerable<double> values)
    {
        // Five values use index 2 twice, and four use the mean of indices 1 and 2. No values leave
        // a single NaN.
        var sorted = values.Order().DefaultIfEmpty(double.NaN).ToList();
        return new(name, (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2);
    }

    /// <summary>
    /// The value is rounded to one decimal for print but judged unrounded: 84.96 against a least of
    /// 85 prints as 85 and still says MISS.
    /// </summary>
    public override string ToString() =>
        $"  {(Holds ? "" : "MISS"), -5}{Name, -58}{Written(Value), 8}   {Target}".TrimEnd();

    private string Written(double number) => number.ToString("0.#", CultureInfo.InvariantCulture) + Unit;
}
