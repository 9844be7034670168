namespace Dremmick.Playtest;

/// <summary>Sums up repeated measurements.</summary>
internal static class Samples
{
    extension(IEnumerable<double> samples)
    {
        public double Median() => samples.Percentile(50);

        /// <summary>The least sample that so many in a hundred do not exceed.</summary>
        public double Percentile(int percent)
        {
            var sorted = samples.Order().ToList();
            return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
        }
    }

    /// <summary>Tells the reader what a figure was made of.</summary>
    public static void Explain(FormattableString sides) =>
        Console.Error.WriteLine($"  {FormattableString.Invariant(sides)}");
}
